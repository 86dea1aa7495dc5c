namespace Ringway.Engine;

/// <summary>A line that the player types into after pressing it.</summary>
public sealed class TextField : Component, IPressHandler, ISelectionHandler
{
    const float CaretWidth = 4, BlinkSeconds = 1;

    EditedLine line = new("", 0);
    Image? caret;
    double lastEditSeconds;

    /// <summary>Raised whenever the text changes, by typing or from code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text. It fills a parent with a <see cref="Mask"/>, and slides to keep the caret in sight.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>How long typing and pasting can make the text.</summary>
    public int MaxLength { get; set; } = 1000;

    public string Text { get => line.Text; set => Edit(new(value, value.Length)); }

    public bool IsFocused => Selection.Current == Object;

    public void Focus() => Selection.Current = Object;

    public void OnPress(PointerEvent pointer) =>
        Edit(line with { Caret = Label.Layout.IndexAt(Label.CanvasRect.ToLocal(pointer.Position) - Label.CanvasRect.Area.Min) });

    public void OnSelect() => Edit(line);

    public void OnDeselect() => caret?.IsCulled = true;

    public void OnUpdateSelected()
    {
        if (Input.TypedText != "")
            Edit(line.Insert(Input.TypedText, MaxLength));

        for (var i = 0; i < Input.KeyStrokes.Count; i++)
        {
            var key = Input.KeyStrokes[i];
            Edit(key == Key.V && Input.KeyHeld(Key.Control) ? line.Insert(Clipboard.Current.Text, MaxLength) : line.After(key));
        }

        caret?.IsCulled = !IsFocused || (Time.UnscaledNow - lastEditSeconds) % BlinkSeconds > BlinkSeconds / 2;
    }

    public void OnSubmit()
    {
        Selection.Current = null;
        Submitted?.Invoke(Text);
    }

    public void OnCancel() => Selection.Current = null;

    protected override void OnCreate()
    {
        // What a player types is never markup.
        Label.Style = Label.Style with { Fit = TextFit.Overflow, RichText = false };
        caret ??= new SceneObject("Caret", CanvasRect.At(Anchor.BottomLeft, 0, 0, 0, 0))
            .Add(new Image { Color = Label.Color, IsHitTarget = false, IsCulled = true });
        caret.Object.SetParent(Label.Object);
        Show();
    }

    void Edit(EditedLine edited)
    {
        var before = line.Text;
        line = edited;
        Show();
        if (line.Text != before)
            Changed?.Invoke(line.Text);
    }

    void Show()
    {
        if (caret is null)
            return;

        lastEditSeconds = Time.UnscaledNow;
        Label.Text = line.Text;
        Placeholder?.SetActive(line.Text == "");
        var place = Label.Layout.CaretAt(line.Caret);
        (caret.CanvasRect.AnchoredPosition, caret.CanvasRect.Size) = (place.Min, new(CaretWidth, place.Height));
        SlideTo(place.X);
    }

    void SlideTo(float caretX)
    {
        var (rect, text) = (Label.CanvasRect, Label.Layout.Bounds);
        var room = Math.Max(rect.Width - CaretWidth, 0);
        var withoutGap = Math.Clamp(rect.AnchoredPosition.X, Math.Min(room - text.Max.X, 0), Math.Max(-text.X, 0));
        rect.AnchoredPosition = rect.AnchoredPosition with { X = Math.Clamp(withoutGap, -caretX, room - caretX) };
    }
}
