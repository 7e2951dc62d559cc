using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.EconomyUi.Skins;

/// <summary>A look from the shop that a body wears in place of its character's own.</summary>
public sealed class Skin : BodyModel
{
    public required Character character;
    public required SkinSO skinSO;
}
