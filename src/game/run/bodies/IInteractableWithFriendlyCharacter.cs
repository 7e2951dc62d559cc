namespace Game.Scripts.Behaviours.Characters;

/// <summary>Something on the road that reacts when a crowd member touches it.</summary>
public interface IInteractableWithFriendlyCharacter
{
    void OnInteractWith(FriendlyCharacter friendlyCharacter);
}
