namespace Yearmarch.Services.Local;

/// <summary>How a local service behaves, so that tests can meet all that a real one would do.</summary>
public enum Conduct
{
    Working,

    /// <summary>Has nothing to offer.</summary>
    Unavailable,

    /// <summary>Works, but only after <see cref="ServiceConduct.LateSeconds"/>.</summary>
    Late,

    /// <summary>Opens, and ends at once as if the player had dismissed it.</summary>
    Skipped,

    /// <summary>Claims to be ready, and then fails.</summary>
    Failing,
}
