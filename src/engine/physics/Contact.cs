namespace Yearmarch.Engine.Physics;

/// <summary>Two colliders that touch, the one that was switched on first leading.</summary>
internal readonly record struct Contact(Collider First, Collider Second, (int First, int Second) Key) : IComparable<Contact>
{
    /// <summary>How far the one had to come to meet the other: of a step's new contacts the nearest is told first.</summary>
    public float Approach { get; private init; }

    /// <summary>False once either has been switched off, even if it is on again.</summary>
    public bool IsLive => Key == (First.Serial, Second.Serial);

    public static Contact Between(Collider a, Collider b) =>
        a.Serial < b.Serial ? new(a, b, (a.Serial, b.Serial)) : new(b, a, (b.Serial, a.Serial));

    public Contact WithApproach()
    {
        var firstComes = First.IsSwept == Second.IsSwept
            ? First.Reach.Size.LengthSquared() <= Second.Reach.Size.LengthSquared()
            : First.IsSwept;
        var (comer, met) = firstComes ? (First, Second) : (Second, First);
        return this with { Approach = Solid.Sphere(comer.Shape.Center - comer.Shape.Travel, 0).GapTo(met.Shape) };
    }

    /// <summary>Tells both sides: the second even if the first vanished on the touch, but not if it did itself.</summary>
    public void Tell(Callbacks phase)
    {
        if (!IsLive)
            return;

        First.Node.TellContact(phase, Second);
        if (Second.Serial == Key.Second)
            Second.Node.TellContact(phase, First);
    }

    public int CompareTo(Contact other) =>
        Approach == other.Approach ? Key.CompareTo(other.Key) : Approach.CompareTo(other.Approach);
}
