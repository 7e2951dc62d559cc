namespace Yearmarch.Game.Run.Pets;

/// <summary>The pets. The numbers are stored, so a new one goes last.</summary>
public enum PetType
{
    Normal,
    Dragon,
    Ufo,
    Drone,
    Robot,
    Spike,
    AlienEye,
    FlyRabbit,
    Gorilla,
    Brainbot,
}
