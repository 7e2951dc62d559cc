namespace Yearmarch.Game.EconomyUi.Spinner;

/// <summary>What a slot of the wheel gives. The remote slots name these.</summary>
public enum SpinnerRewardType
{
    Money,
    Pet,
    Count,
    Year,
    Damage,
    Rate,
    Income,
}
