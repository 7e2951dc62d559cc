using System.Globalization;

namespace Yearmarch.Game.EconomyUi.SpecialEvents;

/// <summary>The calendar window of the dated event.</summary>
public sealed class SpecialEvent : Component
{
    /// <summary>The event opens this much before its start.</summary>
    private static readonly TimeSpan Lead = TimeSpan.FromHours(1);

    private static SpecialEventRemoteConfig? Config => SpecialEventRemote.I.specialEventRemoteConfig;

    public static DateTime? GetDateTimeFromText(string text)
    {
        bool isDate = DateTime.TryParseExact(
            text, "dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        Log.Info(isDate ? $"date converted to {date.Year}" : $"date failed converted to {date.Year}");
        return isDate ? date : null;
    }

    public bool IsEventEnabledAndActive(SpecialEventType type)
    {
        if (Config is not { is_enabled: true } config || config.active_event_type != $"{type}")
            return false;
        if (GetEventStartDate() is not { } start)
            return false;

        var elapsed = GetElapsedTimeByEventStartDate(start);
        Log.Info($"sEvent {elapsed.Hours}  {elapsed.Days}");
        return elapsed > -Lead && Time.Now < GetEventEndTime();
    }

    public DateTime? GetEventStartDate() => Config is { } config ? GetDateTimeFromText(config.start_date) : null;

    public DateTime? GetEventEndTime() => Config switch
    {
        null => null,
        { end_date: "" } config => GetEventStartDate() is { } start ? DaysAfter(start, config.duration_days) : null,
        var config => GetDateTimeFromText(config.end_date),
    };

    public TimeSpan GetElapsedTimeByEventStartDate(DateTime start) => Time.Now - start;

    // A count of days may reach past the calendar from a start near either end of it, where the event has ended or never
    // ends.
    private static DateTime DaysAfter(DateTime start, int days) =>
        days < (DateTime.MinValue - start).TotalDays ? DateTime.MinValue
        : days > (DateTime.MaxValue - start).TotalDays ? DateTime.MaxValue
        : start.AddDays(days);
}
