using Game.Scripts.Behaviours.Characters;
using Yearmarch.Game.Run.Sound;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A green or red button in the road, which the first member to step on it presses down.</summary>
public abstract class FloorButton : Component
{
    public required Node redButton, greenButton;
    public bool isPlayedOnce;

    protected abstract bool IsRed { get; }

    /// <summary>Sinks a button's cap along its own z, with the click.</summary>
    public static void Push(Node cap)
    {
        cap.LocalMoveZ(-0.08f, 0.12f);
        Effect.Named("button_ring").Play(cap.Position);
        SoundManager.onObstacleButton?.Invoke();
    }

    public void ButtonPushAnim()
    {
        if (isPlayedOnce)
            return;

        isPlayedOnce = true;
        Push(IsRed ? redButton : greenButton);
    }

    protected abstract void OnSteppedOn();

    protected override void OnCreate()
    {
        redButton.SetActive(IsRed);
        greenButton.SetActive(!IsRed);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Node.Get<FriendlyCharacter>() is null)
            return;

        OnSteppedOn();
        ButtonPushAnim();
    }
}
