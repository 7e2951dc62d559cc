namespace Yearmarch.Engine.Scenes;

/// <summary>The calls that the engine makes on a component. Each is named as its method, without the "On".</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Quit = 1 << 8,
    Background = 1 << 9,
    Foreground = 1 << 10,
    ContactEnter = 1 << 11,
    ContactStay = 1 << 12,
    ContactExit = 1 << 13,
}
