using System.Text.Json.Serialization;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.EconomyUi.Skins;

/// <summary>Another look for one character.</summary>
public sealed class SkinSO
{
    [JsonConverter(typeof(ByName<CharacterSO>))]
    public required CharacterSO characterSO;

    /// <summary>The name of its model.</summary>
    public required string mesh;

    public required SkinType skinType;

    public enum SkinType
    {
        LeafSkirt1,
        Viking1,
        Hoplite1,
        Indian1,
        Crossbowman1,
        Ninja1,
        Soldier1,
        Commander1,
        Mafia1,
        FlameThrower1,
        Gangster1,
        Psycho1,
        Swat1,
        ModernSoldier1,
        Scifi1,
        JulyFourth,
    }

    /// <summary>The skins of all packs, in the order of the catalog.</summary>
    public static IReadOnlyList<SkinSO> All =>
        Assets.Cached<SkinSO[]>(nameof(SkinSO), static _ => [.. SkinPackObject.All.SelectMany(pack => pack.skinObjects)]);
}
