global using Bowstead.Platform;
