global using Fernhollow.Engine;
global using Torvane.Game;
