global using Fernhollow.Engine;
global using Fernhollow.Platform;
global using Kavrin;
global using Marrowby.Core;
global using Marrowby.Game.Common;
global using Pontil;
global using Torvane.Game;
global using Timer = Kavrin.Timer;
global using static Torvane.Game.Wording;
