using Yearmarch.Game.EconomyUi.Skins;

namespace Yearmarch.Game.Run.Bodies;

/// <summary>The plain look of a character.</summary>
public sealed partial class Character : BodyModel
{
    public required CharacterSO characterSO;

    /// <summary>The colour of the shared body under an outfit, when it is not the usual one.</summary>
    public Color? bodyMaterial;

    /// <summary>Set when the character can wear a skin.</summary>
    public Skin? skin => Wardrobe.SkinOf(this);
}
