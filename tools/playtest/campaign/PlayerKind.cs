namespace Yearmarch.Playtest.Campaign;

/// <summary>The scripted players. All buy upgrades and decline adverts.</summary>
internal enum PlayerKind
{
    /// <summary>Steers by what lies ahead.</summary>
    Careful,

    /// <summary>Never steers.</summary>
    Idle,

    /// <summary>Steers into the worse gate of each choice, and into every trap that it sees.</summary>
    Reckless,
}
