/*
 * Keeps one enemy building's state in the save store and drives the nodes that show it. LoadState
 * reads the store and refreshes a cached copy; IsStanding goes to the store on each use, so it
 * follows a save or a reset at once. Saving or resetting moves no node, so Arm has to run again
 * before the building looks the part.
 */
namespace Yearmarch.Game.Meta.Attack.Town;

/// <summary>An enemy building with its target button, its ruin and its stored state.</summary>
public sealed class AttackButtonAndBuilding
{
    public required Node building;
    public required Button attackBuildingButton;

    /// <summary>The ruin.</summary>
    public required Node explosionTexture;

    public required string saveName;

    /// <summary>Marks the one building that the tutorial points at.</summary>
    public bool isFirstIslandFirstBuilding;

    public int rewardGold;
    public required Label rewardGoldText;
    public required Node boltParticle, explosionParticle, smokeParticle;

    private Tween? attackButtonAnimSequence;
    private AttackBuildingState loadedState;

    public enum AttackBuildingState
    {
        ATTACKABLE,
        DESTROYED,
    }

    public bool IsStanding => LoadState(isAlreadyLoaded: false) != AttackBuildingState.DESTROYED;

    public string GetSaveName() => saveName + "_AttackBuildingSaveKey";

    /// <summary>
    /// With true the cached field is returned without a look at the store; until a load or save has
    /// run, that is ATTACKABLE, the enum's zero value. With false a missing key counts as
    /// ATTACKABLE.
    /// </summary>
    public AttackBuildingState LoadState(bool isAlreadyLoaded) =>
        isAlreadyLoaded ? loadedState : loadedState = Store.Save.Get(GetSaveName(), AttackBuildingState.ATTACKABLE);

    public void SaveBuildingState(AttackBuildingState state) => Store.Save.Set(GetSaveName(), loadedState = state);

    public void ResetBuildingState()
    {
        loadedState = AttackBuildingState.ATTACKABLE;
        Store.Save.Delete(GetSaveName());
    }

    /// <summary>Shows the building with its pulsing target, or its smoking ruin.</summary>
    public void Arm()
    {
        bool isStanding = IsStanding;
        building.SetActive(isStanding);
        attackBuildingButton.SetActive(isStanding);
        smokeParticle.SetActive(!isStanding);
        explosionTexture.SetActive(!isStanding);

        var target = attackBuildingButton.Node;
        // The old endless pulse is ended and the scale put back to 1, so arming again neither
        // stacks two tweens nor starts from a half-grown target.
        attackButtonAnimSequence?.Kill();
        target.LocalScale = Vector3.One;
        attackButtonAnimSequence = Tween.Sequence(target).Append(target.ScaleTo(1.08f, 1)).Append(target.ScaleTo(1, 1)).Forever();
    }

    public void PopUpReward()
    {
        // The offset is taken before the label moves and put back on completion, so each pop-up
        // starts from the same place. The steps last 0.12 + 0.15 + 1.8 + 0.15 + 0.25 = 2.47
        // seconds.
        var (text, start) = (rewardGoldText.Node, rewardGoldText.Offset);
        rewardGoldText.Text = $"{rewardGold}";
        text.LocalScale = Vector3.Zero;
        text.SetActive(true);
        Tween.Sequence(text)
            .Append(text.ScaleTo(1.5f, 0.12f))
            .Append(text.ScaleTo(1, 0.15f))
            .Append(text.LocalMoveY(start.Y - 220, 1.8f))
            .Append(text.ScaleTo(1.5f, 0.15f))
            .Append(text.ScaleTo(0, 0.25f))
            .OnComplete(() => rewardGoldText.Hidden().Scaled(1).Offset = start);
    }
}
