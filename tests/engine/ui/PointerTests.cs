/*
 * Drives buttons, lists, sliders and text fields with pointer, wheel and key events and checks
 * what they report. Listening makes a button that writes its own name into the shared heard list,
 * so the list shows which clicks arrived and in what order. Widgets shown without an anchor sit at
 * the centre of the canvas, where Middle points. Later widgets and canvases of a higher order lie
 * in front.
 */
using static Yearmarch.Engine.Ui.UiKit;

namespace Yearmarch.Engine.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly TestHost host = new();
    private readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void AButtonIsClickedOnlyByAPressThatBeginsAndEndsOnIt()
    {
        Show(Listening("Play"));

        // One drag leaves the button and one arrives on it; neither counts. The third moves 100
        // pixels but stays on the button, so it does.
        host.Drag(Middle, Vector2.Zero);
        host.Drag(Vector2.Zero, Middle);
        Assert.Empty(heard);

        host.Drag(Middle, Middle + new Vector2(100, 0));
        Assert.Equal(["Play"], heard);
    }

    [Fact]
    public void AButtonHiddenWhileHeldIsLetGoWithoutAClick()
    {
        Show(Listening("Play").As(out Button button));
        host.Send(new InputEvent.PointerDown(Middle));
        Assert.True(button.IsHeld);

        // Hiding must clear the hold by itself, since the release that follows finds no button
        // under the pointer.
        button.SetActive(false);
        host.Send(new InputEvent.PointerUp(Middle));

        Assert.False(button.IsHeld);
        Assert.Empty(heard);
    }

    [Fact]
    public void BackdropsAndDisabledButtonsCoverWhatIsBehindButLabelsDoNot()
    {
        Show(Listening("Behind"), Listening("Disabled").As(out Button disabled), Text("Label"));
        Canvas dimmer = Screen(new Node("Dimmer"), "Dimmer", 1, Backdrop());
        disabled.Interactable = false;

        // The corner holds nothing but the backdrop. Once the dimmer is hidden, the answer must
        // change although the pointer has not moved.
        host.Tap(Vector2.One);
        Assert.True(UiSystem.IsPointerOver);
        dimmer.SetActive(false);
        Assert.False(UiSystem.IsPointerOver);

        // The label in front lets the tap through, but the disabled button swallows it before it
        // reaches the one behind.
        host.Tap(Middle);
        Assert.Throws<HarnessException>(() => host.Press("Behind"));
        Assert.Empty(heard);

        disabled.SetActive(false);
        host.Press("Screen/Behind");
        Assert.Equal(["Behind"], heard);
    }

    [Fact]
    public void AListenerBoundByTheLayoutOutlivesRemoveAllAndAThrowingOneIsLogged()
    {
        Show(Listening("Bound").As(out Button button));
        // OnClick bound the first listener while the layout was built, and RemoveAllListeners
        // takes away just those added afterwards.
        button.Clicked += () => heard.Add("Removed");
        button.RemoveAllListeners();
        button.Clicked += () => throw new InvalidOperationException("Broken");

        host.Press(button);

        Assert.Equal(["Bound"], heard);
        host.Log.ExpectError("Broken");
    }

    [Fact]
    public void ABehaviourInAHiddenPopupIsNotCreatedUntilItIsShown()
    {
        Show(Popup("Offer", Palette.Rare, 600, Text("").With(new Witness(heard))).Hidden().As(out PopupPanel popup));
        Assert.Empty(heard);

        popup.SetActive(true);
        Assert.Equal(["Created"], heard);
    }

    [Fact]
    public void DraggingOnAButtonScrollsItsListInsteadOfClicking()
    {
        ScrollView view = ShowList();
        Assert.False(host.CanPress("Item 3"));

        // The drag starts on an item, which must give up its press to the list. The view then
        // coasts on after the release, far enough to bring Item 3 into reach.
        host.Drag(Middle, Middle - new Vector2(0, 100));
        Assert.InRange(view.Position, 100, 110);
        host.Run(2);
        Assert.InRange(view.Position, 120, 300);

        host.Press("Item 3");
        Assert.Equal(["Item 3"], heard);
    }

    [Fact]
    public void TheWheelScrollsAsFarAsTheEndsAndADisabledViewStaysPut()
    {
        ScrollView view = ShowList();
        // A wheel event carries no position, so the pointer has to be over the view first.
        host.Send(new InputEvent.PointerMoved(Middle));

        host.Send(new InputEvent.WheelTurned(3));
        Assert.Equal(0, view.Position);
        host.Send(new InputEvent.WheelTurned(-50));
        Assert.Equal(10 * 150 - 450, view.Position);

        view.Enabled = false;
        host.Send(new InputEvent.WheelTurned(3));
        Assert.Equal(view.Range, view.Position);
    }

    [Fact]
    public void APagedViewComesToRestOnAPageAfterEverySwipeAndWheelTurn()
    {
        Line pages = Row(0, [.. Enumerable.Range(0, 4).Select(i => Listening($"Page {i}").Sized(600, 300))]);
        Show(Scroll(Axis.Horizontal, pages, pageLength: 600).Sized(600, 300).As(out ScrollView view));
        var rests = new List<float>();
        // A swipe of 80 falls back to its page, one of 150 turns it, and one of 700 still turns
        // one page though it is longer than a page.
        foreach (float swipe in (float[])[-80, -150, -700, 150, -150])
        {
            host.Drag(Middle, Middle + new Vector2(swipe, 0));
            host.Run(1);
            rests.Add(view.Position);
        }

        host.Send(new InputEvent.WheelTurned(-1));
        host.Send(new InputEvent.WheelTurned(-1));
        host.Run(1);
        rests.Add(view.Position);
        // No time passes between the swipe and the hiding, so the view must settle on its page at
        // once instead of stopping between two.
        host.Drag(Middle, Middle + new Vector2(150, 0));
        view.SetActive(false);
        rests.Add(view.Position);

        Assert.Equal([0, 600, 1200, 600, 1200, 1800, 1200], rests);
        Assert.Empty(heard);
    }

    [Fact]
    public void ASliderFollowsThePointerInWholeStepsAndStopsAtItsEnds()
    {
        Show(RangeSlider("Level", 1, 11, wholeNumbers: true).Wide(588).As(out Slider slider));
        slider.Changed += value => heard.Add($"{value}");

        // The middle stands for 6 and a step is at most 588 / 10 = 58.8 pixels, so 60 to the right
        // gives 7. The drag begins at the same spot, which changes nothing, and its single frame
        // skips the values down to 1.
        host.Tap(Middle + new Vector2(60, 0));
        host.Drag(Middle + new Vector2(60, 0), Vector2.Zero, frames: 1);

        Assert.Equal(["7", "1"], heard);
    }

    [Fact]
    public void ATextFieldTakesKeysFromAClickUntilAClickElsewhere()
    {
        Show(TextBox("Name").As(out TextField field));
        field.Submitted += heard.Add;

        host.Send(new InputEvent.TextTyped("early"));
        host.Press(field);
        host.Send(new InputEvent.TextTyped("abc"));
        host.Send(new InputEvent.KeyPressed(Key.Backspace));
        // Clicking elsewhere submits the text and takes the keys away, so what is typed next is
        // lost.
        host.Tap(Vector2.Zero);
        host.Send(new InputEvent.TextTyped("late"));

        Assert.Equal(["ab"], heard);
        Assert.Equal(["ab"], host.Texts());
    }

    private static void Show(params ReadOnlySpan<Widget> widgets) => Screen(new Node("Test"), "Screen", 0, widgets);

    private Button Listening(string name) => TextButton(name, Palette.Go).OnClick(() => heard.Add(name));

    private ScrollView ShowList()
    {
        // Ten items of 150 in a view of 450 show the first three and leave 1050 to scroll.
        Line items = Column(0, [.. Enumerable.Range(0, 10).Select(i => Listening($"Item {i}"))]);
        Show(Scroll(Axis.Vertical, items).Sized(600, 450).As(out ScrollView view));
        return view;
    }

    private sealed class Witness(List<string> heard) : Component
    {
        protected override void OnCreate() => heard.Add("Created");
    }
}
