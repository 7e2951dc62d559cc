using Game.Scripts.Behaviours.Characters;

namespace Game.Scripts.Behaviours.Spells;

/// <summary>A blast that kills every member inside its sphere, for a moment.</summary>
public abstract class SpellBase : Component, IInteractableWithFriendlyCharacter
{
    protected const float LethalSeconds = 0.1f;

    public required SphereCollider _sphereCollider;

    public abstract void Use();

    public virtual void OnInteractWith(FriendlyCharacter friendlyCharacter) => friendlyCharacter.Die();

    protected override void OnCreate() => _sphereCollider.Enabled = false;
}
