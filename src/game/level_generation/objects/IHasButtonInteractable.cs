namespace Yearmarch.Game.LevelGeneration.Objects;

/// <summary>A button that names what it works by uid, and is handed those objects once all exist.</summary>
public interface IHasButtonInteractable
{
    List<string> TargetGUIDList { get; }

    List<IButtonInteractable> ButtonInteractableList { set; }
}
