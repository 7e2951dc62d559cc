namespace Yearmarch.Engine;

/// <summary>The strength of a haptic pulse.</summary>
public enum Haptic
{
    Light,
    Soft,
    Medium,
}
