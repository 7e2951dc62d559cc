using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Yearmarch.Game.AdsAnalytics.Adverts;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

public sealed class PlayableRangeTests
{
    private const double RunawayReal = 1e308;

    private static readonly MethodInfo ReadRecord =
        typeof(RemoteConfigUtils).GetMethod(nameof(RemoteConfigUtils.GetRemoteJSONValue))!;

    public static TheoryData<string, double> RecordsAtExtremes()
    {
        var cases = new TheoryData<string, double>();
        foreach (var key in RemoteNumbers.Records.Keys)
        {
            foreach (var value in RemoteNumbers.Extremes)
                cases.Add(key, value);
        }

        return cases;
    }

    public static TheoryData<string> RecordKeys() => [.. RemoteNumbers.Records.Keys];

    [Theory]
    [MemberData(nameof(RecordsAtExtremes))]
    public void ARecordWithANumberOutsideItsRangeIsMalformedAndTakesItsDefault(string key, double value)
    {
        using var host = new TestHost();
        var (json, isOutside) = RemoteNumbers.Filled(RemoteNumbers.Records[key], value);

        bool isRefused = IsRefused(host, key, json);
        Assert.Equal(isOutside, isRefused);
        if (RemoteNumbers.MustRefuse(key, value))
            Assert.True(isRefused, $"{key} is read with every number at {value}.");
    }

    /// <summary>
    /// Each number in turn lies outside its range, and all others in the middle of theirs: the record is refused exactly
    /// when that number is, wherever in its lists, maps, vectors, texts and inner records it lies.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecordKeys))]
    public void EachNumberOfARecordIsHeldToItsRangeWhereverItLies(string key)
    {
        using var host = new TestHost();
        var type = RemoteNumbers.Records[key];
        var (middle, isAnyOutside) = RemoteNumbers.Filled(type, Middle);
        Assert.False(isAnyOutside);
        Assert.False(IsRefused(host, key, middle), $"{key} is refused with every number in the middle of its range.");

        // Until the target is past the last number that the record picks.
        int refusals = 0;
        for (int target = 0, picked = 1; target < picked; target++)
        {
            picked = 0;
            var (json, isOutside) = RemoteNumbers.Filled(type, range => picked++ == target ? Beyond(range) : Middle(range));
            bool isRefused = IsRefused(host, key, json);
            Assert.True(isOutside == isRefused, $"{key} with its number {target} beyond its range: {json.ToJsonString()}");
            refusals += isRefused ? 1 : 0;
        }

        Assert.True(refusals > 0 || RemoteNumbers.TakesAnyNumber(key), $"{key} takes any number.");
    }

    /// <summary>The checker against the bounds that each range declares: both ends are in it, the next numbers out not.</summary>
    [Fact]
    public void EveryDeclaredRangeHoldsItsBoundsAndNothingBeyond()
    {
        var ranges = RemoteNumbers.DeclaredRanges().ToList();
        Assert.NotEmpty(ranges);
        Assert.All(ranges, range =>
        {
            double[] inside = [range.Least, range.Most, Middle(range)];
            double[] outside = [.. ((double[])[Math.BitDecrement(range.Least), Math.BitIncrement(range.Most), double.NaN])
                .Where(value => value != range.Least && value != range.Most)];
            Assert.All(inside, value => Assert.True(range.Holds(value), $"{range} refuses {value:R}."));
            Assert.All(outside, value => Assert.False(range.Holds(value), $"{range} holds {value:R}."));
            PlayableRanges.Check(range.Most, range, "count");
            Assert.All(outside, value => Assert.Throws<JsonException>(() => PlayableRanges.Check(value, range, "count")));
        });
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("2147483647")]
    [InlineData("1e308")]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    public void AScalarOutsideItsRangeIsMalformedAndKeepsItsDefault(string text)
    {
        var defaults = ScalarValues(new GameSetup { RemoteFile = null });
        var setup = new GameSetup { RemoteFile = null };
        foreach (var key in RemoteNumbers.Scalars.Keys)
            setup.Remote[key] = text;

        using var game = new TestGame(setup);
        var read = RemoteNumbers.Scalars.Keys.ToDictionary(key => key, ScalarValue);

        Assert.All(RemoteNumbers.Scalars, scalar =>
        {
            var ((range, isWhole), key) = (scalar.Value, scalar.Key);
            double? given = isWhole
                ? int.TryParse(text, out var whole) ? whole : null
                : float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var real) ? real : null;
            bool isOutside = given is { } number && !RemoteNumbers.IsWithin(range, number);
            Assert.Equal(given is null || isOutside ? defaults[key] : given, read[key]);
            if (isOutside)
                game.Log.ExpectError($"\"{key}\" is malformed, so its default is used: {key} is");
        });
    }

    /// <summary>Reads the record as the game does, and tells whether it was refused, claiming its report.</summary>
    private static bool IsRefused(TestHost host, string key, JsonObject json)
    {
        var type = RemoteNumbers.Records[key];
        var table = BrindlexSDK.RemoteConfig.GetInstance().variables;
        object fallback = Activator.CreateInstance(type)!;

        // Without an application, nothing clears the table for the tests that follow.
        table[key] = json.ToJsonString();
        var read = ReadRecord.MakeGenericMethod(type).Invoke(null, [key, fallback]);
        table.Remove(key);

        bool isRefused = ReferenceEquals(read, fallback);
        if (isRefused)
            host.Log.ExpectError($"\"{key}\" is malformed, so its default is used");
        return isRefused;
    }

    /// <summary>A number well inside the range, away from ends that single precision might round past.</summary>
    private static double Middle(PlayableAttribute range) => (range.Least / 2) + (range.Most / 2) is var middle
        && double.IsFinite(middle) ? middle : Math.Clamp(0, range.Least, range.Most);

    /// <summary>
    /// A number beyond the range, for a whole number (which it becomes the largest or least of) as for a real: above it
    /// unless it takes the largest whole number, else below.
    /// </summary>
    private static double Beyond(PlayableAttribute range) => range.Most < int.MaxValue ? RunawayReal : -RunawayReal;

    private static Dictionary<string, double> ScalarValues(GameSetup setup)
    {
        using var game = new TestGame(setup);
        return RemoteNumbers.Scalars.Keys.ToDictionary(key => key, ScalarValue);
    }

    private static double ScalarValue(string key)
    {
        const BindingFlags Found = BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.IgnoreCase;
        object holder = typeof(AdRemoteConfig).GetField(key, Found) is null ? RemoteConfigData.I : AdRemoteConfig.I;
        return holder.GetType().GetMember(key, Found).Single() switch
        {
            PropertyInfo property => Convert.ToDouble(property.GetValue(holder), CultureInfo.InvariantCulture),
            FieldInfo field => Convert.ToDouble(field.GetValue(holder), CultureInfo.InvariantCulture),
            var member => throw new InvalidOperationException($"{member} is no number."),
        };
    }
}
