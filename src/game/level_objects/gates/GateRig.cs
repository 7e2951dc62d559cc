namespace Yearmarch.Game.LevelObjects.Gates;

/// <summary>The parts that every gate with a value is made of.</summary>
public readonly record struct GateRig(GateWall Wall, WorldText Value, WorldText Kind, Node? QuestionMarks, Node Left, Node Right);
