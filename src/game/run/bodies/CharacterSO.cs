using System.Text.Json.Serialization;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.LevelObjects.Weapons;
using Yearmarch.Game.Run.Ages;

namespace Yearmarch.Game.Run.Bodies;

/// <summary>One character of the catalog.</summary>
public sealed class CharacterSO : ItemSOBase, INamedContent<CharacterSO>
{
    [JsonConverter(typeof(ByName<WeaponSO>))]
    public required WeaponSO defaultWeaponSO;

    public required Character.CharacterType type;

    /// <summary>The age in which the crowd wears it.</summary>
    public required YearManager.Age age;

    public required string displayName;

    /// <summary>The figure is a creature of its own, which no skin can dress.</summary>
    public bool isMeshBody;

    /// <summary>In the order of their ages.</summary>
    public static IReadOnlyList<CharacterSO> All => Assets.Shared<CharacterSO[]>("catalog/characters.json");

    public Model Model => field ??= Model.Named(ModelNames.Of("figure", type));

    string INamedContent<CharacterSO>.Name => name;

    public static CharacterSO Of(Character.CharacterType type) => All.First(character => character.type == type);

    public static CharacterSO? Find(string name) => All.FirstOrDefault(character => character.name == name);
}
