/*
 * Use turns the lethal sphere on at once, and a delayed callback turns it off 0.1 seconds later.
 */
using StudioKorvid.Coroutines;

namespace Game.Scripts.Behaviours.Spells;

/// <summary>A blast without a warning.</summary>
public sealed class BombSpell : SpellBase
{
    public override void Use()
    {
        _sphereCollider.Enabled = true;
        CoroutineController.DoAfterGivenTime(LethalSeconds, () => _sphereCollider.Enabled = false);
    }
}
