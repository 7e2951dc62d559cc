namespace Game.Scripts.Behaviours;

/// <summary>A character that a cannon can throw.</summary>
public interface ICanBeThrown
{
    /// <param name="position">Where it must land.</param>
    void Fly(Vector3 position);
}
