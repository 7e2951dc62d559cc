using Yearmarch.Game.LevelGeneration.Triggers;

namespace Yearmarch.Game.LevelObjects.Obstacles;

/// <summary>A floor button that sets off the objects that its level names.</summary>
public sealed class NewButton : TriggerObject
{
    public required Node _buttonTransform;

    public void ButtonPushAnim()
    {
        if (interactable)
            FloorButton.Push(_buttonTransform);
    }

    protected override void InvokeBehaviours()
    {
        ButtonPushAnim();
        base.InvokeBehaviours();
    }
}
