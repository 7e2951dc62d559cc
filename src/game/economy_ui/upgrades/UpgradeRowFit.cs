namespace Yearmarch.Game.EconomyUi.Upgrades;

/// <summary>
/// Shrinks the row of cards, from its foot, where a banner leaves too little room below the road: a drag that begins on the
/// road in front of the crowd must not land on a card.
/// </summary>
public sealed class UpgradeRowFit : Component
{
    /// <summary>How far down the play area a player may begin a drag on the road.</summary>
    private const float RoadShare = 0.705f;

    protected override void OnStart() => Node.Require<Widget>().Pivot = Anchor.Bottom;

    protected override void OnLateUpdate()
    {
        var row = Node.Require<Widget>();
        if (row.Parent is not { } room || row.LaidOutSize.Y <= 0)
            return;

        float foot = room.ScreenPosition.Y + (room.LaidOutSize.Y / 2) + row.Offset.Y;
        float scale = Math.Clamp((foot - (RoadShare * Display.Size.Y)) / row.LaidOutSize.Y, 0.5f, 1);
        Node.LocalScale = new Vector3(scale, scale, 1);
    }
}
