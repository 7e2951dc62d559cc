namespace Yearmarch.Services.Publisher;

/// <summary>What the settings and privacy view is showing.</summary>
public enum SettingsViewMode
{
    LOADING,
    CONTENT,
    ERROR,
}
