namespace Yearmarch.Engine.Animation;

/// <summary>A way from one state to another, open while each of its parameters is set or clear as it asks.</summary>
internal sealed record Transition(AnimatorState Target, (int Parameter, bool IsSet)[] Conditions, bool AtEnd, float Blend)
{
    public bool IsOpen(float[] parameters, float cycles)
    {
        foreach (var (parameter, isSet) in Conditions)
        {
            if (parameters[parameter] != 0 != isSet)
                return false;
        }

        return !AtEnd || cycles >= 1;
    }
}
