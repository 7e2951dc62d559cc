namespace Game.Scripts.Behaviours;

// TODO(enemies): all but the values of its record
public sealed class CarriedGateBehaviour : Component
{
    public float speed = 5;
    public float timeoutDuration = 6;
}
