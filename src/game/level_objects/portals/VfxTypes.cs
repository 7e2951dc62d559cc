namespace Yearmarch.Game.LevelObjects.Portals;

/// <summary>The sizes of a portal's whirl.</summary>
public enum VfxTypes
{
    Big,
    Small,
}
