namespace Yearmarch.Game.LevelGeneration.Objects;

/// <summary>A component that a button can work.</summary>
public interface IButtonInteractable
{
    void OnButtonClicked();
}
