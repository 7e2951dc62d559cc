namespace Yearmarch.Engine.Ui;

/// <summary>The weights of lettering.</summary>
public enum Typeface
{
    /// <summary>Extra heavy, for titles, buttons and numbers.</summary>
    Heavy,

    /// <summary>For sentences.</summary>
    Plain,
}
