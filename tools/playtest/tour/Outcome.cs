namespace Yearmarch.Playtest.Tour;

/// <summary>How the window followed a script.</summary>
internal enum Outcome
{
    AsPlanned,

    /// <summary>The window won the run that the copy lost.</summary>
    Won,

    /// <summary>The window lost the run that the copy won.</summary>
    Lost,

    /// <summary>The window did not start or end the run when the copy did.</summary>
    Astray,

    Stopped,
}
