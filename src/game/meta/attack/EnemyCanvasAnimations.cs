/*
 * Fills in the current opponent's flag and name, starts the slide of the bank of cloud, and lets
 * flag, name and caption pop up and vanish through PopUp. The opponent is read once, at the start,
 * so he must be settled before SceneTransiton is called.
 */
using Yearmarch.Game.Meta.Islands;

namespace Yearmarch.Game.Meta.Attack;

/// <summary>Introduces the opponent on a bank of cloud, behind which the camera cuts to the attack.</summary>
public sealed class EnemyCanvasAnimations : MetaComponent
{
    private const float SlideEnd = 6500;
    private const float SlideSeconds = 5;
    private const float ShownScale = 1.5f;

    public required Widget yourOpponent;
    public required Image thisFlag;
    public required Label thisTmp;
    public required Widget thisPanel;

    public void SceneTransiton(float delay)
    {
        var opponent = Meta.namesAndFlags.Current;
        (thisFlag.Sprite, thisTmp.Text) = (opponent.image, opponent.name);
        Node.SetActive(true);

        var startPos = thisPanel.Offset;
        thisPanel.Node.LocalMoveY(SlideEnd, SlideSeconds).OnComplete(() => thisPanel.Offset = startPos);
        PopUp(thisFlag.Node, delay, growSeconds: 0.75f, shrinkAt: 1.3f);
        PopUp(thisTmp.Node, delay, growSeconds: 0.5f, shrinkAt: 1.3f);
        PopUp(yourOpponent.Node, delay, growSeconds: 0.5f, shrinkAt: 1.5f);
    }

    private static void PopUp(Node node, float delay, float growSeconds, float shrinkAt)
    {
        node.LocalScale = Vector3.Zero;
        // Both times count from the start of the sequence: with a delay of 0.25 the flag grows
        // until 1 and shrinks from 1.55.
        Tween.Sequence(node).Insert(delay, node.ScaleTo(ShownScale, growSeconds)).Insert(delay + shrinkAt, node.ScaleTo(0, 0.5f));
    }
}
