using System.Text.Json.Serialization;

namespace Yearmarch.Engine.Ui;

/// <summary>What an image can show. In content: an icon's name, "model:NAME", or a box such as "card:#FFF8EC".</summary>
[JsonConverter(typeof(ByName<Sprite>))]
public abstract record Sprite : INamedContent<Sprite>
{
    private protected const string ModelPrefix = "model:";

    public virtual string Name => GetType().Name;

    /// <summary>The icon of content/icons with this name.</summary>
    /// <exception cref="ContentException">There is no such icon.</exception>
    public static Sprite Icon(string name) => Assets.Cached(name, static name => IconSprite.Exists(name)
        ? new IconSprite(name)
        : throw new ContentException(IconSprite.Folder, "", $"there is no icon \"{name}\""));

    /// <summary>A picture of a model, turned about its vertical and seen from above by the given degrees.</summary>
    /// <remarks>An angle that is left out is that of the model's portrait.</remarks>
    public static ModelSprite Model(string name, float? yaw = null, float? pitch = null)
    {
        var portrait = Graphics.Model.Named(name).Portrait ?? new Vector2(ModelSprite.FacingYaw, ModelSprite.DefaultPitch);
        return new ModelSprite(name, yaw ?? portrait.X, pitch ?? portrait.Y);
    }

    public static Sprite? Find(string name)
    {
        if (name.StartsWith(ModelPrefix, StringComparison.Ordinal))
            return Graphics.Model.Find(name[ModelPrefix.Length..]) is { } model ? Model(model.Name) : null;

        if (name.Split(':') is [var style, var hex])
            return Color.TryParse(hex, out var color) ? BoxStyles.Find(style, color) : null;

        return IconSprite.Exists(name) ? Icon(name) : null;
    }
}
