using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.EconomyUi.Showcase;

/// <summary>Dresses and poses the figure that holds a showcased weapon.</summary>
public sealed class ObjectShowUIPlayer : Component
{
    public required ModelRenderer body;

    /// <summary>Shows the character, or else its skin if it has one.</summary>
    public void ChangeBody(Character character, bool isCharacter)
    {
        BodyModel look = !isCharacter && character.skin is { } skin ? skin : character;
        look.ShowOn(body);
    }

    public void ChangeAnimForAllBodies(bool isGrenadeAnim) => Node.Require<Animator>().SetBool("isGrenade", isGrenadeAnim);
}
