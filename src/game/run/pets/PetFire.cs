using Yearmarch.Game.LevelObjects.Enemies;

namespace Yearmarch.Game.Run.Pets;

/// <summary>A pet's beam: its head flies to the target and strikes once, and then its tail catches up.</summary>
public sealed class PetFire : Component
{
    /// <summary>The longest that a beam lasts, as a multiple of the time for which the pet feeds it.</summary>
    private const float LongestLife = 1.5f;

    public float particleSize = 2;

    /// <summary>Units a second.</summary>
    public float laserSpeed = 300;

    public Vector3 fireOffset = Vector3.Up;

    private PetReferenceHolder? firing;

    public void Fire(PetReferenceHolder pet, Node fireTarget, float fireDuration)
    {
        Stop();
        firing = pet;
        pet.attackCue.Play();
        pet.laserLine.Enabled = pet.laserOutLine.Enabled = true;
        StartRoutine(Beam(pet, fireTarget, fireDuration));
    }

    public void Stop()
    {
        StopAllRoutines();
        if (firing is not null)
            firing.laserLine.Enabled = firing.laserOutLine.Enabled = false;

        firing = null;
    }

    private IEnumerator<Wait> Beam(PetReferenceHolder pet, Node target, float duration)
    {
        Vector3 tail = pet.fireSource.Position, head = tail, aim = head;
        bool hasStruck = false;
        for (float time = 0; time < LongestLife * duration; time += Time.Delta)
        {
            // Without its target the beam is no longer fed, and runs out where the target last stood.
            bool hasTarget = PetController.IsInPlay(target);
            if (hasTarget)
                aim = target.Position + fireOffset;

            float step = laserSpeed * Time.Delta;
            tail = hasTarget && time < duration ? pet.fireSource.Position : tail.MovedTowards(head, step);
            head = hasStruck ? aim : head.MovedTowards(aim, step);
            if (hasTarget && !hasStruck && head == aim)
            {
                hasStruck = true;
                Strike(pet, target, head);
            }

            pet.laserLine.Points[0] = pet.laserOutLine.Points[0] = tail;
            pet.laserLine.Points[1] = pet.laserOutLine.Points[1] = head;
            if (tail == head)
                break;

            yield return Wait.EndOfFrame;
        }

        Stop();
    }

    private void Strike(PetReferenceHolder pet, Node target, Vector3 point)
    {
        pet.petFireParticle.Instantiate(point, Quaternion.Identity).Node.LocalScale = new Vector3(particleSize);
        target.GetInParent<EnemyBase>()?.TakeDamage();
    }
}
