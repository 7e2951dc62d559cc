namespace AdIntegration;

/// <summary>Whether a button's prize takes one video or several.</summary>
public enum RewardedButtonType
{
    Single,
    Multiple,
}
