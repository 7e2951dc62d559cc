namespace Yearmarch.Engine.Content;

/// <summary>Where in the content something was written, for the report when it makes no sense.</summary>
internal readonly record struct Place(string File, string Description)
{
    public Place Within(string part) => this with { Description = $"{Description}, {part}" };

    public ContentException Error(string problem) => new(File, Description, problem);
}
