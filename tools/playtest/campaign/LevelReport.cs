using Yearmarch.Game.Run.Ages;

namespace Yearmarch.Playtest.Campaign;

/// <summary>How a level went. All but the attempts and the largest crowd are of the last run.</summary>
internal sealed class LevelReport(int number)
{
    public const string Heading =
        "level  name                    end    attempts crowd largest  year age towers earned  money seconds  upgrades";

    public string Name { get; set; } = "";

    public bool IsWon { get; set; }

    public int Attempts { get; set; }

    /// <summary>The crowd that crossed the finish line.</summary>
    public int Crowd { get; set; }

    public int LargestCrowd { get; set; }

    public int Year { get; set; }

    public YearManager.Age Age { get; set; }

    /// <summary>How many rows of towers fell.</summary>
    public int TowerRows { get; set; }

    public float Earned { get; set; }

    public float Money { get; set; }

    /// <summary>From the start to the finish line.</summary>
    public float Seconds { get; set; }

    /// <summary>The level of each upgrade, in the order of their cards.</summary>
    public int[] Upgrades { get; set; } = [];

    public override string ToString() =>
        $"{number,5}  {Name,-23} {(IsWon ? "won" : "lost"),-6} {Attempts,8} {Crowd,5} {LargestCrowd,7} {Year,5} {(int)Age + 1,3} "
        + $"{TowerRows,6} {Earned,6:F0} {Money,6:F0} {Seconds,7:F0}  {string.Join('/', Upgrades)}";
}
