global using Fernhollow.Engine;
global using Fernhollow.Platform;
global using Fernhollow.Tools;
global using Kavrin;
global using Marrowby.Core;
global using Marrowby.Game.Common;
global using Pontil;
global using Timer = Kavrin.Timer;
global using Torvane.Game;
