namespace Yearmarch.Engine.Ui;

/// <summary>White light that fades from the middle outwards: even, or as a number of rays.</summary>
public sealed record GlowSprite(int Rays = 0) : Sprite;
