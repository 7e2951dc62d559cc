using System.Globalization;
using BrindlexSDK;
using Managers;
using Save;
using utility.singleton;
using Yearmarch.Game.Core.RemoteConfig;
using Yearmarch.Game.EconomyUi.Upgrades;
using Yearmarch.Game.LevelObjects.Enemies;
using Yearmarch.Game.Run.Bodies;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.Run.Ages;

/// <summary>Keeps the crowd's year and turns it into an age, which decides what every member wears.</summary>
public sealed partial class YearManager : Singleton<YearManager>
{
    private const int TestYears = 50;

    public int year;
    public Age currentAge;
    public YearText? YearText;
    public ParticleEffect? ageBurst;
    public EnemySkinManager? enemySkinManager;

    /// <summary>Raised with the year whenever the age is worked out, changed or not.</summary>
    public static event Action<int>? YearChanged;

    /// <summary>The ages of the rare characters, in the order of their unlock flags.</summary>
    public static IReadOnlyList<Age> BonusAges { get; } =
        [.. Enum.GetValues<Age>()[(int)Age.FirstBonusAge..].Except([Age.SpecialCharacterAge, Age.BonusLevelCharacterAge])];

    /// <summary>The first year of each ordinary age, from the second age on.</summary>
    public int[] AgeYears { get; private set; } =
        [100, 200, 300, 400, 500, 600, 700, 800, 900, 2600, 2700, 2800, 2900, 3000, 3500, 3500, 3500, 3500, 3500];

    /// <summary>The first and last year of each of <see cref="BonusAges"/>.</summary>
    public Vector2[] BonusAgeYears { get; private set; } =
        [new(150, 250), new(500, 600), .. Enumerable.Repeat(new Vector2(1000, 1200), 10), new(800, 1400), new(1800, 2200)];

    /// <summary>Reads a range such as "500-800". A part that is missing or no number counts as 0.</summary>
    public static Vector2 GetBonusAgeRange(string? remoteString)
    {
        var text = remoteString.AsSpan();
        var dash = text.IndexOf('-');
        return new Vector2(Parse(text[..Math.Max(dash, 0)]), Parse(text[(dash + 1)..]));

        static int Parse(ReadOnlySpan<char> part) => int.TryParse(part, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>
    /// A year worked out wider, held at the ends of the year's range, so that a steep gate or upgrade stops at the last
    /// year there is instead of wrapping round to one far before year 0.
    /// </summary>
    public static int Held(long year) => (int)Math.Clamp(year, int.MinValue, int.MaxValue);

    public void IncreaseYear(int value) => ChangeYear((long)year + value);

    public void DecreaseYear(int value) => ChangeYear((long)year - value);

    // Below year 0 multiplying and dividing swap, so that a good gate never sends the crowd further back.
    public void MultiplyYear(int value) => ChangeYear(year >= 0 ? (long)year * value : Divide(year, value));

    public void DivideYear(int value) => ChangeYear(year >= 0 ? Divide(year, value) : (long)year * value);

    public void PercentageYear(int value) =>
        ChangeYear(year >= 0 ? year + (long)year * value / 100 : year - (long)year * value / 100);

    public void TestIncreaseYear() => IncreaseYear(TestYears);

    public void TestDecreaseYear() => DecreaseYear(TestYears);

    /// <summary>The age of a year: the highest unlocked rare age whose range holds it, else the ordinary one.</summary>
    public Age GetAge(int currentYear)
    {
        var unlocked = UpgradeManager.I.bonusAgeYearEnabled;
        for (var i = BonusAgeYears.Length - 1; i >= 0; i--)
        {
            if (unlocked[i] && currentYear >= BonusAgeYears[i].X && currentYear <= BonusAgeYears[i].Y)
                return BonusAges[i];
        }

        for (var i = AgeYears.Length - 1; i >= 0; i--)
        {
            if (currentYear >= AgeYears[i])
                return Age.SecondAge + i;
        }

        return Age.FirstAge;
    }

    /// <summary>Works the age out from <see cref="year"/> and announces it.</summary>
    public void SetAge()
    {
        var oldAge = currentAge;
        currentAge = GetAge(year);
        if (currentAge != oldAge)
            Evolve(isUpgrade: currentAge > oldAge);

        enemySkinManager?.SetEnemyAges(currentAge);
        YearText?.UpdateYearText(year);
        YearChanged?.Invoke(year);
    }

    public void SetAnims() => BodyManager.I.SetAnims();

    public void GetRemoteData()
    {
        if (RemoteConfigData.I.evolutionConfig is not { } config)
            return;

        AgeYears = config.AgeYears();
        BonusAgeYears = RemoteConfigData.I.rareCharacterOptions is { } rares
            ? [.. rares.BonusAgeRanges().Select(GetBonusAgeRange)]
            : config.BonusAgeYears();
    }

    protected override void OnCreate()
    {
        var upgrades = UpgradeManager.I;
        year = Held(year + (long)upgrades.GetRemoteYearUpgradeAmount() * Store.Save.Get("yearUpgradeLevel", 0));
        upgrades.levelStartYear = year;
        GetRemoteData();
        SetAge();
        SaveManager.I.SaveSpecialCharacterAge(currentAge);
    }

    private static long Divide(long dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;

    private void ChangeYear(long newYear)
    {
        year = Held(newYear);
        SetAge();
    }

    private void Evolve(bool isUpgrade)
    {
        BodyManager.I.ChangeBodies(currentAge);
        SetAnims();
        if (isUpgrade && BodyManager.I.bodies.Count > 0)
            ageBurst?.Play();

        Brindlex.Event("user_evolved_age", LevelManager.levelCount, Params.New().Set("Age", currentAge.ToString()));
        SoundManager.onchangeAge?.Invoke(isUpgrade);
    }
}
