namespace Yearmarch.Game.LevelGeneration.Data;

/// <summary>Makes uids for new placements.</summary>
public static class GuidUtils
{
    public static string GenerateUniqueID() => Guid.NewGuid().ToString("N");
}
