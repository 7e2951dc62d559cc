using Tracking;

namespace Yearmarch.Game.EconomyUi.Wallet;

/// <summary>The wallet. Both balances are stored as they change; a count-up only changes what the counter shows.</summary>
public sealed class Score : Component
{
    /// <summary>
    /// The most money the wallet holds, and so the most that a load reads back; like gold, it holds no less than nothing.
    /// Far beyond what play earns, and above the dearest price a remote file may set, so no real balance is cut.
    /// </summary>
    public const float MostMoney = 1e9f;

    /// <summary>
    /// The most gold the wallet holds, and a load reads back. Gold comes a few coins a boss; up to this, single precision
    /// counts it coin by coin, as its counter shows it.
    /// </summary>
    public const float MostGold = 1 << 24;

    private const string MoneyKey = "Money";
    private const string GoldKey = "Gold";
    private const int DebugGrant = 100_000;
    private const float PunchSeconds = 0.2f;

    public required Label scoreText;
    public required Label goldText;
    public required Label levelText;
    public required Node goldUI;

    /// <summary>The counters' icons, where flying money and gold end.</summary>
    public required Widget scoreImgTr, goldImgTr;

    /// <summary>Where a payout of gold starts.</summary>
    public required Widget goldCenterPos;

    /// <summary>The line that tells the amount of a gold payout; hidden until one shows it.</summary>
    public required Label youEarnedTmp;

    public float scoreInLevel;

    private float uncounted;
    private Tween? countUp;

    /// <summary>Raised when the money balance has changed.</summary>
    public event Action? MoneyChanged;

    public static Score? Instance { get; private set; }

    /// <summary>The true money balance, which a running count-up heads for.</summary>
    public float progressingScore { get; private set; } = Store.Save.Get(MoneyKey, 0f);

    /// <summary>The money balance as the counter shows it.</summary>
    public float score => progressingScore - uncounted;

    public float gold { get; private set; } = Store.Save.Get(GoldKey, 0f);

    public Node youEarnedText => youEarnedTmp.Node;

    public float IncreaseScore(int amount, string source = "", bool addToScoreInLevel = true)
    {
        Earn(amount, source, addToScoreInLevel);
        return progressingScore;
    }

    /// <summary>Adds money and counts the counter up to it, whatever <paramref name="isProgressive"/> says.</summary>
    public float IncreaseScore(
        int amount, string source, bool isProgressive, float progressDuration, bool addToScoreInLevel = true)
    {
        Earn(amount, source, addToScoreInLevel, countUp: true);
        Node.ScaleTo(1.18f, PunchSeconds);
        countUp?.Kill();
        countUp = Tween.Over(this, uncounted, 0, progressDuration, ShowUncounted).OnComplete(() => Node.ScaleTo(1, PunchSeconds));
        return progressingScore;
    }

    public float DecreaseScore(int amount)
    {
        ChangeMoney(-(long)amount);
        return progressingScore;
    }

    public float IncreaseGold(int amount) => ChangeGold(amount);

    public float DecreaseGold(int amount) => ChangeGold(-(long)amount);

    public void AddMoney() => IncreaseScore(DebugGrant);

    public void AddGold() => IncreaseGold(DebugGrant);

    // Spending during a count-up can take away more than has been counted so far.
    public void UpdateScore() => scoreText.Text = $"${MathF.Max(score, MathF.Min(0, progressingScore)):F0}";

    public void UpdateGold() => goldText.Text = $"{gold}";

    /// <summary>Sends what the level has earned as one transaction, if it has earned anything.</summary>
    public void ReportLevelEarnings()
    {
        if (scoreInLevel > 0)
            Tracker.Transaction("dollar", (long)scoreInLevel, (long)progressingScore, "in_level");
    }

    public void SaveScore() => Store.Save.Set(MoneyKey, progressingScore);

    protected override void OnCreate()
    {
        Instance = this;
        UpdateScore();
        UpdateGold();
    }

    private void Earn(int amount, string source, bool addToScoreInLevel, bool countUp = false)
    {
        if (addToScoreInLevel)
            scoreInLevel += amount;
        ChangeMoney(amount, countUp);
        if (source != "")
            Tracker.Transaction("dollar", amount, (long)score, source);
    }

    /// <param name="countUp">Whether the counter is to count up to the new balance, over what it has risen by.</param>
    private void ChangeMoney(long amount, bool countUp = false)
    {
        var before = progressingScore;
        progressingScore = Math.Clamp(progressingScore + amount, 0, MostMoney);
        if (countUp)
            uncounted += progressingScore - before;
        SaveScore();
        UpdateScore();
        MoneyChanged?.Invoke();
    }

    private float ChangeGold(long amount)
    {
        gold = Math.Clamp(gold + amount, 0, MostGold);
        Store.Save.Set(GoldKey, gold);
        UpdateGold();
        return gold;
    }

    private void ShowUncounted(float amount)
    {
        uncounted = amount;
        UpdateScore();
    }
}
