using System.Globalization;
using System.Reflection;
using Yearmarch.Game.AdsAnalytics.Adverts;
using Yearmarch.Game.Core.RemoteConfig;

namespace Yearmarch.Game.Tests.Core.RemoteConfig;

public sealed class PlayableRangeTests
{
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

    [Theory]
    [MemberData(nameof(RecordsAtExtremes))]
    public void ARecordWithANumberOutsideItsRangeIsMalformedAndTakesItsDefault(string key, double value)
    {
        using var host = new TestHost();
        var type = RemoteNumbers.Records[key];
        var (json, isOutside) = RemoteNumbers.Filled(type, value);
        var table = BrindlexSDK.RemoteConfig.GetInstance().variables;
        object fallback = Activator.CreateInstance(type)!;

        // Without an application, nothing clears the table for the tests that follow.
        table[key] = json.ToJsonString();
        var read = ReadRecord.MakeGenericMethod(type).Invoke(null, [key, fallback]);
        table.Remove(key);

        Assert.Equal(isOutside, ReferenceEquals(read, fallback));
        if (isOutside)
            host.Log.ExpectError($"\"{key}\" is malformed, so its default is used");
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
            bool isOutside = given is { } number && !range.Holds(number);
            Assert.Equal(given is null || isOutside ? defaults[key] : given, read[key]);
            if (isOutside)
                game.Log.ExpectError($"\"{key}\" is malformed, so its default is used: {key} is");
        });
    }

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
