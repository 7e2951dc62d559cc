/*
 * Turns what happens in the game into named analytics events and milestone reports. Events with
 * details build a Params through With and pass it to the static Track, which logs the name and
 * sends it to Brindlex with LevelManager.levelCount. Counters take another path: TrackMilestone
 * compares the value with a table loaded from the milestone catalog and tells up to three sinks
 * through OutsideServices. Level id, crowd size and year are read from their managers at the
 * moment of sending, so those managers must be there when a run event is reported.
 */
using BrindlexSDK;
using Managers;
using Save;
using utility.singleton;
using Yearmarch.Game.EconomyUi.Shop;
using Yearmarch.Game.LevelGeneration.Building;
using Yearmarch.Game.Run.Ages;
using Yearmarch.Game.Run.Crowd;
using Yearmarch.Services;
using static System.FormattableString;
using GameLog = Yearmarch.Engine.Diagnostics.Log;

namespace Tracking;

/// <summary>The front of all analytics: features report here, and the level counter is attached on the way out.</summary>
public sealed class Tracker : Singleton<Tracker>
{
    /// <summary>
    /// The step, in world units, to which losing positions are rounded, so that nearby losses share
    /// one text.
    /// </summary>
    private const int PositionGrid = 10;

    /// <summary>Whether events without parameters are logged too.</summary>
    public bool logsEnabled;

    /// <summary>
    /// Read once, when the tracker is created; the four counters below each use their own table
    /// from it.
    /// </summary>
    private readonly MilestoneTables milestones = MilestoneTables.Load();

    /// <summary>
    /// Looked up anew for each event, so an event carries the id of the level that is current when
    /// it is sent.
    /// </summary>
    private static string LevelId => LevelGenerationManager.I.CurrentLevelID;

    /// <summary>
    /// Logs the name whatever logsEnabled says; only the overload without parameters obeys that
    /// switch.
    /// </summary>
    public static void Track(string eventName, Params parameters)
    {
        GameLog.Info("tracking event " + eventName);
        Brindlex.Event(eventName, LevelManager.levelCount, parameters);
    }

    public static void Transaction(string name, long amount, long finalAmount, string source) =>
        Brindlex.Transaction(name, LevelManager.levelCount, amount, finalAmount, source);

    /// <summary>
    /// Sends the level its caller names instead of LevelManager.levelCount, which is why it goes to
    /// Brindlex directly and not through Track. A loss at (3.2, 0, 127.8) is reported as "(0.0,
    /// 0.0, 130.0)".
    /// </summary>
    public static void TrackLosePosition(Vector3 pos, int level)
    {
        string position = TextOf(RoundOffPos(pos, PositionGrid));
        GameLog.Info(position);
        GameLog.Info("level " + level);
        Brindlex.Event("lose_position", level, With("position", position));
    }

    /// <summary>
    /// The casts drop the fraction before the rounding, so 14.9 counts as 14 and becomes 10 on a
    /// grid of 10.
    /// </summary>
    public static Vector3 RoundOffPos(Vector3 pos, int interval) =>
        new(RoundOffNumber((int)pos.X, interval), RoundOffNumber((int)pos.Y, interval), RoundOffNumber((int)pos.Z, interval));

    /// <summary>The nearest multiple of the interval, halves going up; a negative number always moves towards zero.</summary>
    public static int RoundOffNumber(int number, int interval)
    {
        // Integer division cuts towards zero: with an interval of 10, 27 gives 20 and a rest of 7,
        // which is not below 5, so the result is 30; 24 leaves 4 and stays at 20. For -27 the rest
        // is -7, below 5, so the result is -20. An interval of zero throws.
        int multiple = number / interval * interval;
        return number - multiple < interval / 2 ? multiple : multiple + interval;
    }

    public void Track(string eventName)
    {
        Log(eventName);
        Brindlex.Event(eventName, LevelManager.levelCount);
    }

    /// <summary>
    /// Within this class the name Log means this method, so the engine's log is reached through the
    /// alias GameLog.
    /// </summary>
    public void Log(string eventName)
    {
        if (logsEnabled)
            GameLog.Info("tracking event " + eventName);
    }

    public void LevelStartedEvent() => TrackRun("Level_Started_New", Spawner.I.GetCount());

    public void LevelCompletedEvent() => TrackRun("Level_Completed_New", Spawner.I.lastCountOfActiveMan);

    /// <summary>
    /// Carries the position to one decimal without rounding it to the grid, unlike the
    /// lose_position event.
    /// </summary>
    public void LevelFailedEvent(string reason, Vector3 pos) =>
        Track("Level_Failed_New", With("reason", reason).Set("level_id", LevelId).Set("position", TextOf(pos)));

    public void ObstacleHitEvent(int numberOfLossMan, string obstacleName) => Track(
        "Obstacle_Hit",
        With("obstacle_name", obstacleName).Set("level_id", LevelId).Set("number_of_loss_man", numberOfLossMan));

    /// <summary>
    /// The float multiplier widens to the double overload of Set, so it fills a slot for reals
    /// while the streak and the play count take two for integers.
    /// </summary>
    public void SendDynamicLevelDifficultyEvent(int levelSuccessStreak, int playCount, float levelMultiplierAccordingToHistory) =>
        Track(
            "dynamic_difficulty_applied",
            With("levelSuccessStreak", levelSuccessStreak)
                .Set("playCount", playCount)
                .Set("levelMultiplierAccordingToHistory", levelMultiplierAccordingToHistory));

    public void TrackTowerLevelEndAchievedScore(int destroyedCount) =>
        Track("destroyed_towers_on_level_end", With("destroyedCount", destroyedCount));

    public void TrackTowerLevelEndHighScoreAchieved(int highScore, int oldScore) =>
        Track("new_high_score_achieved_on_tower_level_end", With("highScore", highScore).Set("oldScore", oldScore));

    public void TrackVillageConstructionUnlocked(int id) => Track("village_construction_unlocked", With("construction_id", id));

    /// <summary>
    /// Both events share one Params object, so they carry the same item name and category.
    /// </summary>
    public void TrackShopRewardedClaim(ShopItemBase selectedShopItem)
    {
        var item = With("item_name", selectedShopItem.itemName).Set("category", selectedShopItem.itemCategory.ToString());
        Track("shop_item_claimed_with_rewarded", item);
        Track("rw_shop", item);
    }

    public void TrackRareCharacterRewardedClaim(string rareName) =>
        Track("rare_character_claimed_on_level_end", With("rare_name", rareName));

    public void TrackPetRewardedClaim(string petName) => Track("pet_claimed_on_level_end", With("rare_name", petName));

    public void TrackChestOpen(string prizeName) => Track("chest_opened", With("chest_prize_name", prizeName));

    public void TrackBonusLevelStarted(int levelIndex) => Track("bonus_level_started", With("bonus_level_index", levelIndex));

    public void TrackBonusLevelComplete(int levelIndex) => Track("bonus_level_complete", With("bonus_level_index", levelIndex));

    public void TrackBonusLevelFail(int levelIndex) => Track("bonus_level_fail", With("bonus_level_index", levelIndex));

    /// <summary>
    /// The index counts from zero and the event name from one: index 0 is sent as
    /// "island1_building_purchase".
    /// </summary>
    public void TrackIslandBuildingPurchase(string buildingSaveName, int activeIslandIndex) =>
        Track($"island{activeIslandIndex + 1}_building_purchase", With("island_building_name", buildingSaveName));

    public void TrackDailyQuestClaim(string questTrackerKey) =>
        Track("daily_quest_claimed", With("daily_quest_name", questTrackerKey));

    public void TrackDailyQuestBigPrizeClaim(string dailyQuestBigPrizeName) =>
        Track("daily_quest_big_prize_claimed", With("daily_quest_big_prize_name", dailyQuestBigPrizeName));

    public void TrackEventButtonPressed(string eventName, int levelIndex) =>
        TrackEventLevel("event_button_tapped", eventName, levelIndex);

    public void TrackEventLevelStarted(string eventName, int eventLevelIndex) =>
        TrackEventLevel("event_level_started", eventName, eventLevelIndex);

    public void TrackEventLevelCompleted(string eventName, int eventLevelIndex) =>
        TrackEventLevel("event_level_completed", eventName, eventLevelIndex);

    public void TrackEventLevelFailed(string eventName, int eventLevelIndex) =>
        TrackEventLevel("event_level_failed", eventName, eventLevelIndex);

    public void TrackEventPlayLevelRwWatched(string eventName) => Track("rw_event", With("event_name", eventName));

    public void TrackEventCompleted(string eventName) => Track("event_completed", With("event_name", eventName));

    public void TrackSeasonalEventRefused(string season, int levelIndex) => TrackSeason("{0}_refused", season, levelIndex);

    public void TrackSeasonalEventPopupSeen(string season, int levelIndex) => TrackSeason("{0}_popup_seen", season, levelIndex);

    public void TrackSeasonalEventActivated(string season, int levelIndex) => TrackSeason("{0}_active", season, levelIndex);

    public void TrackSeasonalEventRwWatched(string season, int levelIndex) => TrackSeason("rw_{0}", season, levelIndex);

    public void OnAudioAdStarted(string adFormat) => Track("AudioAdStarted_" + adFormat);

    public void OnAudioAdCompleted(string adFormat, string result) =>
        Track("AudioAdFinished_" + adFormat, With("result", result));

    public void OnAudioAdFailed(string adFormat, string reason) => Track("AudioAdFailed_" + adFormat, With("reason", reason));

    public void OnAudioAdInterrupted(string adFormat, string reason) =>
        Track("AudioAdInterrupted_" + adFormat, With("reason", reason));

    /// <param name="time">Minutes of play.</param>
    public void TrackTimeSpent(int time) => TrackMilestone(milestones.timeSpent, time, SendAttribution);

    /// <summary>
    /// Hands over SendAttribution itself, so a token reached here is sent without the log line that
    /// the two video counters write.
    /// </summary>
    public void TrackLevelCompleted(int levelIndex) => TrackMilestone(milestones.levels, levelIndex, SendAttribution);

    /// <summary>
    /// Reads the saved counter instead of taking a value, so the counter must be raised first, as
    /// RewardedAdButtonBase.TrackRewardedCount does. Called before the increase, it would test the
    /// previous count.
    /// </summary>
    public void TrackWatchedRewardedCount() =>
        TrackMilestone(milestones.rewardedVideos, SaveManager.I.watchedRewardedCount, TrackAttributionEvent);

    public void TrackWatchedInterCount() =>
        TrackMilestone(milestones.interstitials, SaveManager.I.watchedInterCount, TrackAttributionEvent);

    /// <summary>
    /// Logs the token and then sends it; TrackMilestone receives it as the callback for the video
    /// counters.
    /// </summary>
    public void TrackAttributionEvent(string token)
    {
        GameLog.Info("tracking attribution event for " + token);
        SendAttribution(token);
    }

    public void LogSocialAppEvent(string ev) => OutsideServices.Current.Milestones.SendSocial(ev);

    private static void SendAttribution(string token) => OutsideServices.Current.Milestones.SendAttribution(token);

    /// <summary>
    /// Starts a fresh Params for each event, so no value is left over from an earlier one.
    /// </summary>
    private static Params With(string key, string value) => Params.New().Set(key, value);

    private static Params With(string key, int value) => Params.New().Set(key, value);

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on every device; in a language with
    /// decimal commas, the commas between the coordinates would become ambiguous.
    /// </summary>
    private static string TextOf(Vector3 pos) => Invariant($"({pos.X:F1}, {pos.Y:F1}, {pos.Z:F1})");

    private static void TrackRun(string type, int crowdCount) =>
        Track(type, With("level_id", LevelId).Set("Man", crowdCount).Set("Year", YearManager.I.year));

    /// <summary>
    /// The level parameter is the event's own level index; the main level counter still travels
    /// beside it, added by Track.
    /// </summary>
    private static void TrackEventLevel(string type, string eventName, int level) =>
        Track(type, With("event_name", eventName).Set("level", level));

    /// <summary>
    /// The season may stand at either end of the name, hence a format and not a suffix: "Winter"
    /// gives "winter_refused" or "rw_winter". Lowering is invariant so that the device's language
    /// cannot alter the event name.
    /// </summary>
    private static void TrackSeason(string typeFormat, string season, int levelIndex) =>
        Track(string.Format(typeFormat, season.ToLowerInvariant()), With("level_index", levelIndex));

    /// <summary>
    /// The three sinks are tested independently, so one value may reach all of them or none. Only
    /// an exact match counts: with a milestone at 10, a counter that goes from 9 to 11 reports
    /// nothing, and one that reports 10 twice is sent twice. The caller's attribute callback
    /// decides whether a token is also logged.
    /// </summary>
    private void TrackMilestone(MilestoneTable table, int value, Action<string> attribute)
    {
        if (table.socialAt.Contains(value))
            LogSocialAppEvent(string.Format(table.socialText, value));
        if (table.analyticsAt.Contains(value))
            OutsideServices.Current.Milestones.SendAnalytics(table.analyticsEvent, table.analyticsParameter, value);
        if (table.attributionTokens.TryGetValue(value, out string? token))
            attribute(token);
    }
}
