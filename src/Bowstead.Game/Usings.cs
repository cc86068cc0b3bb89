global using Bowstead.Game.Core.Names;
