namespace Yearmarch.Playtest.Campaign;

/// <summary>The scripted players. Both buy upgrades and decline adverts.</summary>
internal enum PlayerKind
{
    /// <summary>Steers by what lies ahead.</summary>
    Careful,

    /// <summary>Never steers.</summary>
    Idle,
}
