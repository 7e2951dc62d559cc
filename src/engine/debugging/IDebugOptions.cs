namespace Yearmarch.Engine.Debugging;

/// <summary>An object whose members marked with <see cref="DebugOptionAttribute"/> the debug console shows.</summary>
public interface IDebugOptions
{
    /// <summary>Tells the console, by its name, of an option that was changed from outside it.</summary>
    event Action<IDebugOptions, string>? OptionChanged;
}
