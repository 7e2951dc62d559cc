/*
 * Keeps its armed state in the collider alone. A touch while armed disarms it and passes each
 * target to LevelObjectTriggerBehaviour.SetOff. OnSpawned arms it again with new, empty lists, so
 * targets have to be filled in after the spawn.
 */
using Game.Scripts.Behaviours.Characters;
using Jop.Interfaces;
using Yearmarch.Game.LevelGeneration.Objects;

namespace Yearmarch.Game.LevelGeneration.Triggers;

/// <summary>Sets off other objects of its level, once, when a member touches it.</summary>
public class TriggerObject : LevelObjectBase, IHasTarget, ISpawnCallbackReceiver, IInteractableWithFriendlyCharacter
{
    /// <summary>The trigger is armed while this is on.</summary>
    public required Collider _collider;

    public List<string> TargetGuidList { get; set; } = [];

    public List<LevelObjectBase> TargetLevelObjects { get; set; } = [];

    public bool interactable => _collider.Enabled;

    public void SetInteractable(bool state) => _collider.Enabled = state;

    public void OnSpawned()
    {
        (TargetGuidList, TargetLevelObjects) = ([], []);
        SetInteractable(true);
    }

    public void OnInteractWith(FriendlyCharacter friendlyCharacter)
    {
        if (interactable)
            InvokeBehaviours();
    }

    protected virtual void InvokeBehaviours()
    {
        // Disarmed before the targets run, so that the next member of the crowd to touch it sets
        // nothing off.
        SetInteractable(false);
        foreach (var target in TargetLevelObjects)
            LevelObjectTriggerBehaviour.SetOff(target);
    }
}
