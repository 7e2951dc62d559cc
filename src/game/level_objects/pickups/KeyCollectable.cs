using Chest;
using Game.Scripts.Behaviours.Characters;

namespace Collectable;

/// <summary>A chest key. It is there only in the levels that the chest schedule names.</summary>
public sealed class KeyCollectable : Tessmark.Collectable.Collectable
{
    public required Node collectParticle;

    protected override void OnStart()
    {
        Node.SetActive(ChestManager.I.CanShowKeyOnLevel());
        base.OnStart();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<BaseCharacterBehaviour>() is null)
            return;

        Device.Current.Vibrate(Haptic.Soft);
        collectParticle.SetParent(null);
        collectParticle.SetActive(true);
        ChestManager.onKeyCollectedOnLevel?.Invoke(Node);
        Node.SetActive(false);
    }
}
