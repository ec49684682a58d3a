global using Fernhollow.Engine;
global using Fernhollow.Platform;
global using Kavrin;
global using Pontil;
global using Torvane.Game;
global using Timer = Kavrin.Timer;
