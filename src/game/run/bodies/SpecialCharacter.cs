namespace Yearmarch.Game.Run.Bodies;

/// <summary>The Fourth-of-July look, which stands in for the character of one age.</summary>
public sealed class SpecialCharacter : BodyModel;
