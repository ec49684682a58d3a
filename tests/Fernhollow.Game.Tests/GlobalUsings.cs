global using Fernhollow.Engine;
global using Fernhollow.Tools;
global using Torvane.Game;
