global using SDL;
global using SkiaSharp;
global using Torvane.Game;
global using static SDL.SDL3;
