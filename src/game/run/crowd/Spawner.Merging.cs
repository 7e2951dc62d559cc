using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Run.Bodies;

namespace Yearmarch.Game.Run.Crowd;

// Folding the crowd into one big member, and back.
public sealed partial class Spawner
{
    private const float GrowthPerMember = 0.025f;
    private const int MembersThatShow = 15;
    private const float GrowSeconds = 0.5f;

    /// <summary>Where the members that the merged one stands for were absorbed.</summary>
    public readonly List<Vector3> mergedPeopleTransforms = [];

    /// <summary>The count at the last merge, for analytics.</summary>
    public int lastCountOfActiveMan;

    public int mergeLevel = 1;

    private FriendlyCharacter? mergedMember;

    /// <summary>How many members the crowd stands for, the absorbed ones included.</summary>
    public int Strength => GetCount() + (mergedMember is null ? 0 : mergedPeopleTransforms.Count);

    public void Merge(bool animate, float mergeAnimDuration)
    {
        if (GetAStickMan() is not { } main)
            return;

        if (mergedMember is null)
            mergedPeopleTransforms.Clear();

        mergedMember = main;
        var level = lastCountOfActiveMan = mergeLevel = Strength;
        foreach (var member in activeObjects[1..])
            Absorb(member, mergeAnimDuration);

        main.StopShooting();
        main.Node.LocalMoveTo(Vector3.Zero, mergeAnimDuration).Eased(Ease.InBack);
        main.After(mergeAnimDuration, () => FinishMerge(main, level));
    }

    public void Unmerge(bool animate)
    {
        if (GetAStickMan() is not { } merged)
            return;

        // The newcomer joins first: an empty crowd would lose the run.
        AddMember(GetNewLocationForNewStickMan(GetCount() + 1));
        RemoveObjects(1);
        merged.Grow(1, 0);
        AddNewStack(mergedPeopleTransforms.Count, Vector3.Zero, false);
        mergedPeopleTransforms.Clear();
    }

    private static void FinishMerge(FriendlyCharacter main, int level)
    {
        if (main.isDead)
            return;

        main.Grow(1 + GrowthPerMember * Math.Min(level, MembersThatShow), GrowSeconds);
        main.SetMergeLevel(level);
        main.levelUpParticle.Play();
        if (BodyManager.I.isShooting)
            main.StartShooting();
    }

    private void Absorb(FriendlyCharacter member, float seconds)
    {
        mergedPeopleTransforms.Add(member.Node.LocalPosition);
        activeObjects.Remove(member);
        BodyManager.I.bodies.Remove(member);
        member.StopShooting();
        member.LeavePlay();
        member.Node.LocalMoveTo(Vector3.Zero, seconds).Eased(Ease.InBack).OnComplete(member.ReturnToPool);
    }
}
