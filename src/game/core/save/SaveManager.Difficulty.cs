using Tracking;
using Yearmarch.Game.Core.RemoteConfig;

namespace Save;

// The record of wins and attempts, and the difficulty that follows from it.
public sealed partial class SaveManager
{
    private const float DifficultyStep = 1.2f;
    private const float GrowthPerWin = 1.25f;
    private const float MostEasing = 2;

    /// <summary>
    /// Some sixty wins past the threshold: every good gate is then down to 1 and every enemy far beyond reach, and a
    /// longer streak would otherwise make the factor, and every health it scales, infinite.
    /// </summary>
    private const float MostHardening = 1e6f;

    public int CurrentLevelAttemptCount
    {
        get => Store.Save.Get(SaveKeys.Attempts, 0);
        set => Store.Save.Set(SaveKeys.Attempts, value);
    }

    public int LevelSuccessStreak
    {
        get => Store.Save.Get(SaveKeys.SuccessStreak, 0);
        set => Store.Save.Set(SaveKeys.SuccessStreak, value);
    }

    /// <summary>The factor for gates and enemies: above 1 after a streak of wins, below it after failed attempts.</summary>
    public float GetLevelDifficultyMultiplier()
    {
        if (!RemoteConfigData.DynamicDifficultyEnabled)
            return 1;

        var multiplier = DifficultyAfter(LevelSuccessStreak, CurrentLevelAttemptCount);
        Tracker.I.SendDynamicLevelDifficultyEvent(LevelSuccessStreak, CurrentLevelAttemptCount, multiplier);
        return multiplier;
    }

    private static float DifficultyAfter(int streak, int attempts)
    {
        // Wider than the counts, since a threshold may lie anywhere that they do, on either side of 0.
        long harden = RemoteConfigData.HardenLevelsAfterXLevel;
        long ease = RemoteConfigData.EaseLevelsAfterXLevel;
        if (attempts >= ease)
        {
            var easier = 1 / Easing(attempts - ease + 1);
            Log.Info($"This level must be {easier} times easier!");
            return easier;
        }

        if (streak < harden)
        {
            Log.Info("This level's difficulty did not changed!");
            return 1;
        }

        var harder = MathF.Min(
            DifficultyStep * MathF.Pow(GrowthPerWin, streak - harden), MostHardening);
        if (RemoteConfigData.ShouldEaseOnEachFail)
            harder = Math.Clamp(harder / Easing(attempts), 1 / MostEasing, harder);
        Log.Info($"This level must be {harder} times harder!");
        return harder;
    }

    private static float Easing(long steps) => MathF.Min(MathF.Pow(DifficultyStep, steps), MostEasing);
}
