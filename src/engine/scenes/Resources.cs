namespace Yearmarch.Engine.Scenes;

/// <summary>Templates by resource path, for code that knows a template by a text and not by its type.</summary>
public static class Resources
{
    public static void Register(string path, Template template) => GameHost.Current.Templates[path] = template;

    public static Template? Load(string path) => GameHost.Current.Templates.GetValueOrDefault(path);
}
