namespace Yearmarch.Game.LevelGeneration.Layers;

/// <summary>Hears which layer the crowd enters.</summary>
public delegate void LevelLayerChangeDelegate(LevelLayer layer);
