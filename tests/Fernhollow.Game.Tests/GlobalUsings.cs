global using Fernhollow.Engine;
