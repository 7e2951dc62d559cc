using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Yearmarch.Game.AdsAnalytics.Adverts;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.BonusLevels;
using Yearmarch.Game.EconomyUi.SpecialEvents;
using Yearmarch.Game.LevelGeneration.Tiles.Remote;
using Yearmarch.Game.Meta.Config;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

/// <summary>Every remote key that holds numbers, and its value with each of those numbers set to one extreme.</summary>
internal static partial class RemoteNumbers
{
    public static readonly Dictionary<string, Type> Records = new()
    {
        ["BossLevelOptions"] = typeof(BossLevelOptions),
        ["LevelOptions"] = typeof(LevelConfigRemoteData),
        ["EnemyMoneyDrop"] = typeof(EnemyMoneyDropConfig),
        ["UpgradeConfig"] = typeof(UpgradeConfig),
        ["LevelOffer-v2"] = typeof(LevelOfferConfig),
        ["EvolutionConfig-v2-15"] = typeof(EvolutionConfig),
        ["LevelEndEnemies-v2-17"] = typeof(LevelEndEnemiesConfig),
        ["EnemyOptions"] = typeof(EnemyOptions),
        ["EnvironmentOptions-v2-17"] = typeof(EnvironmentOptions),
        ["SpinnerOptions"] = typeof(SpinnerOptions),
        ["RareCharacterOptions-v2-22"] = typeof(RareCharacterOptions),
        ["PetOptions-v2"] = typeof(PetOptions),
        ["InterstitialOptions"] = typeof(InterstitialOptions),
        ["CollectableWeaponOptions-v2"] = typeof(CollectableWeaponOptions),
        ["LevelOrderConfig-v4"] = typeof(LevelOrderConfig),
        ["MultiplierBarOptions"] = typeof(MultiplierBarOptions),
        ["ChestOptions"] = typeof(ChestOptions),
        ["BonusLevelOrderConfig"] = typeof(BonusLevelOrderConfig),
        ["GameOptions"] = typeof(GameOptions),
        ["TestOptions"] = typeof(TestOptions),
        ["DailyQuestOptions"] = typeof(DailyQuestOptions),
        ["EvolutionEventOption"] = typeof(EventOptions),
        ["HalloweenEventOptions"] = typeof(SeasonalEventOptions),
        ["AudioAdRewardOptions"] = typeof(AudioAdRewardOptions),
        ["StuckMechanicOptions"] = typeof(StuckMechanicOptions),
        ["CharacterStats"] = typeof(CharacterStats),
        ["CameraAngleOptions"] = typeof(CameraAngleOptions),
        ["EnemyConfigs"] = typeof(EnemyConfigs),
        ["SpecialEventsConfig"] = typeof(SpecialEventRemoteConfig),
        ["BonusLevelConfig"] = typeof(BonusLevelConfig),
        ["MetaProgressionOptions-v2"] = typeof(MetaRemoteConfig),
        ["MetaProgressionScenarios"] = typeof(MetaProgressionScenarios),
        ["MetaAdConfig-v2"] = typeof(MetaAdConfig),
        ["Level1Config"] = typeof(LevelGenerationConfigContainer),
    };

    /// <summary>The numbers read by themselves, each with the range that its holder declares.</summary>
    public static readonly Dictionary<string, (PlayableAttribute Range, bool IsWhole)> Scalars = new(
        typeof(RemoteConfigData).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(int) || property.PropertyType == typeof(float))
            .Select(property => Scalar<RemoteConfigData>(property.Name, property.PropertyType))
            .Append(Scalar<RemoteConfigData>("RateUsPopupLevel", typeof(int)))
            .Append(Scalar<AdRemoteConfig>("InterstitialMinStartingLevel", typeof(int)))
            .Append(Scalar<AdRemoteConfig>("InterstitialTimerCountDown", typeof(float))));

    /// <summary>Whole numbers as JSON allows them, and reals beyond what the game's single precision holds.</summary>
    public static readonly double[] Extremes = [0, -1, int.MaxValue, 1e308];

    /// <summary>The extremes of a count, a price or a duration run away with: a record filled with one is refused.</summary>
    public static readonly double[] Runaways = [int.MaxValue, 1e308];

    /// <summary>
    /// The records that hold no count, price or duration that runs away at an extreme, with the extremes that they read:
    /// this table's own account of what each number means, not the ranges declared.
    /// </summary>
    public static readonly Dictionary<string, double[]> Harmless = new()
    {
        // Where the list loops, which the list wraps whatever it is.
        ["LevelOrderConfig-v4"] = Runaways,
        ["BonusLevelOrderConfig"] = Runaways,

        // Level switches, which nothing consults.
        ["LevelOptions"] = Runaways,

        // Money prizes, which the wallet holds at its most and a doubled best prize at the largest whole number; first
        // levels and intervals, only compared with the level counter.
        ["ChestOptions"] = Runaways,

        // The Year levels that an offer grants, given until the save keeps no more; its first level and interval.
        ["LevelOffer-v2"] = Runaways,

        // Days that a dated event lasts, which end at the calendar's end at the latest; advert and popup counts, only
        // compared with those watched and shown; its popup's first level and interval.
        ["SpecialEventsConfig"] = Runaways,

        // Event levels' offsets and flags, texts left to their reader; members of a retry, which a crowd makes no more of
        // at once than it can.
        ["EvolutionEventOption"] = Runaways,

        // A remote level's tiles: gates of members, which a crowd makes no more of at once than it can, and of years,
        // held at the last there is; no real is that large.
        ["Level1Config"] = [int.MaxValue],

        // A member's radii, held where they are set between none and what the physics takes; a cap, which a crowd only
        // keeps below; no real is that large.
        ["StuckMechanicOptions"] = [int.MaxValue],

        // A Money slot, which the wallet holds; levels of an upgrade, given until the save keeps no more; slot indices,
        // any of which names a slot; no real is that large.
        ["SpinnerOptions"] = [int.MaxValue],

        // First levels and intervals, only compared with the level counter or divided into the levels since.
        ["MetaProgressionOptions-v2"] = Runaways,
        ["DailyQuestOptions"] = Runaways,
        ["HalloweenEventOptions"] = Runaways,
        ["PetOptions-v2"] = Runaways,
        ["CollectableWeaponOptions-v2"] = Runaways,
        ["EnvironmentOptions-v2-17"] = Runaways,

        // And the adverts that a bonus level asks for, counted against those watched.
        ["BonusLevelConfig"] = Runaways,

        // An index past the list puts no scenario in force, and a share past a whole one fills a building.
        ["MetaProgressionScenarios"] = Runaways,

        // Years and a bar's fill, which a full bar caps; no real is that large.
        ["RareCharacterOptions-v2-22"] = [int.MaxValue],

        // The years that ages begin and end at, only compared with the crowd's; no real is that large.
        ["EvolutionConfig-v2-15"] = [int.MaxValue],

        // A member's rate of attack, whose animation fires the shots of a few cycles a frame at the most, and the growths
        // of its rate and damage, held where they are used; no real is that large.
        ["CharacterStats"] = [int.MaxValue],

        // Prices, which the wallet holds; the years of an upgrade, held at the last there is; a rate upgrade's seconds,
        // whose wait is held at the shortest and whose throw fires a few cycles a frame at the most; no real is that large.
        ["UpgradeConfig"] = [int.MaxValue],

        // A frame rate limit, which frames are only ever paced to.
        ["GameOptions"] = Runaways,

        // With one number throughout, an audio advert pays in years, which are held at the last there is.
        ["AudioAdRewardOptions"] = Runaways,

        // Seconds to wait, which a session never reaches; nor a real that large.
        ["InterstitialOptions"] = [int.MaxValue],
        ["MetaAdConfig-v2"] = [int.MaxValue],

        // Healths, which a shot that tells nothing leaves to the crowd's touch, held where they are multiplied at what a
        // real holds; nor a real that large.
        ["EnemyOptions"] = [int.MaxValue],

        // Healths as above, and the money of a kill, its income and a reward bar's multipliers, which the wallet holds; no
        // real is that large.
        ["EnemyConfigs"] = [int.MaxValue],
        ["EnemyMoneyDrop"] = [int.MaxValue],
        ["MultiplierBarOptions"] = [int.MaxValue],

        // A boss's gold, which the wallet holds, and its advert's triple, held at the largest whole number; first levels
        // and intervals, only compared with the level counter.
        ["BossLevelOptions"] = Runaways,
    };

    /// <summary>Whether the record is refused with every number at the value, whatever ranges it declares.</summary>
    public static bool MustRefuse(string key, double value) =>
        Runaways.Contains(value) && !(Harmless.TryGetValue(key, out var read) && read.Contains(value));

    /// <summary>Whether every number of the record may take every whole number.</summary>
    public static bool TakesAnyNumber(string key) => Runaways.All(value => !MustRefuse(key, value));

    /// <summary>Whether the value lies within the bounds that the range declares, judged here and not by the checker.</summary>
    public static bool IsWithin(PlayableAttribute range, double value) => value >= range.Least && value <= range.Most;

    /// <summary>Every range that the game declares on a remote number.</summary>
    public static IEnumerable<PlayableAttribute> DeclaredRanges() =>
        typeof(RemoteConfigData).Assembly.GetTypes()
            .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
                | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Select(member => member.GetCustomAttribute<PlayableAttribute>())
            .OfType<PlayableAttribute>();

    /// <summary>The record as JSON, with every number in it at the value, and whether any then lies outside its range.</summary>
    public static (JsonObject Json, bool IsOutside) Filled(Type type, double value) => Filled(type, _ => value);

    /// <summary>The record as JSON, with every number in it at the value picked from its range.</summary>
    public static (JsonObject Json, bool IsOutside) Filled(Type type, Func<PlayableAttribute, double> pick)
    {
        bool isOutside = false;
        var json = Record(type, pick, ref isOutside);
        return (json, isOutside);
    }

    /// <summary>The text that a scalar key is given, and whether it lies outside the key's range.</summary>
    public static (string Text, bool IsOutside) Scalar(string key, double value) => Scalar(key, _ => value);

    /// <summary>The text that a scalar key is given, at the value picked from its range.</summary>
    public static (string Text, bool IsOutside) Scalar(string key, Func<PlayableAttribute, double> pick)
    {
        var (range, isWhole) = Scalars[key];
        double value = pick(range);
        double stored = isWhole ? (double)Whole(value) : (float)value;
        return (isWhole ? $"{Whole(value)}" : value.ToString("R", CultureInfo.InvariantCulture), !IsWithin(range, stored));
    }

    private static KeyValuePair<string, (PlayableAttribute, bool)> Scalar<T>(string key, Type type) =>
        new(key, (PlayableAttribute.Of<T>(key), type == typeof(int)));

    private static JsonObject Record(Type type, Func<PlayableAttribute, double> pick, ref bool isOutside)
    {
        var json = new JsonObject();
        object initial = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var range = field.GetCustomAttribute<PlayableAttribute>();
            if (Member(field.FieldType, field.GetValue(initial), range, pick, ref isOutside) is { } member)
                json[field.Name] = member;
        }

        return json;
    }

    private static JsonNode? Member(
        Type type, object? initial, PlayableAttribute? range, Func<PlayableAttribute, double> pick, ref bool isOutside)
    {
        if (type == typeof(int) || type == typeof(float) || type == typeof(Vector2) || type == typeof(Vector3))
            return Numbers(type, range ?? PlayableAttribute.Whole(type), pick, ref isOutside);
        if (type == typeof(string))
            return range is null ? null : Text(initial as string, range, pick(range), ref isOutside);
        if (!type.IsClass)
            return null;
        if (type.IsAssignableTo(typeof(IDictionary)))
        {
            var entry = Member(type.GetGenericArguments()[1], null, range, pick, ref isOutside);
            return new JsonObject { ["basic"] = entry, ["boss"] = entry?.DeepClone() };
        }

        if (type.IsAssignableTo(typeof(IList)))
        {
            var item = Member(type.GetElementType() ?? type.GetGenericArguments()[0], null, range, pick, ref isOutside);
            return item is null ? null : new JsonArray(item, item.DeepClone());
        }

        return Record(type, pick, ref isOutside);
    }

    /// <summary>A number, or a vector with each axis at the number, picked from the range.</summary>
    private static JsonNode Numbers(Type type, PlayableAttribute range, Func<PlayableAttribute, double> pick, ref bool isOutside)
    {
        double value = pick(range);
        if (type == typeof(int))
            return Number(Whole(value), Whole(value), range, ref isOutside);
        if (type == typeof(float))
            return Number(value, (float)value, range, ref isOutside);

        var axes = new JsonObject();
        foreach (var axis in type == typeof(Vector2) ? "xy" : "xyz")
            axes[$"{axis}"] = Number(value, (float)value, range, ref isOutside);
        return axes;
    }

    /// <param name="sent">The number as the remote file gives it.</param>
    /// <param name="stored">The number as the game's field holds it.</param>
    private static JsonNode Number(double sent, double stored, PlayableAttribute range, ref bool isOutside)
    {
        isOutside |= !IsWithin(range, stored);
        return JsonValue.Create(sent);
    }

    /// <summary>A text of numbers in the shape of its initial value ("1,0,0", "500-800"), or else as a formation.</summary>
    private static JsonNode Text(string? initial, PlayableAttribute range, double value, ref bool isOutside)
    {
        isOutside |= !IsWithin(range, Whole(value));
        string number = $"{Whole(value)}";
        return string.IsNullOrEmpty(initial) ? $"{number}/{number}" : NumberInText().Replace(initial, number);
    }

    private static long Whole(double value) => (long)Math.Clamp(value, int.MinValue, int.MaxValue);

    [GeneratedRegex(@"(?<!\d)-?\d+")]
    private static partial Regex NumberInText();
}
