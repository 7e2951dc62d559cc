namespace Utility.Misc;

/// <summary>A font to replace, and the one to replace it with.</summary>
public sealed record FontSettingsSO(Typeface fontToBeChanged, Typeface fontToBeUsed);
