namespace StudioKorvid.EventSystem;

/// <summary>Something that the <see cref="ServiceLocator"/> holds.</summary>
public interface IGameService
{
    void Initialize();
}
