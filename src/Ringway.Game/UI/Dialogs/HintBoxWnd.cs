namespace Ringway.Game;

/// <summary>Toasts: lines that rise from below the middle of the screen, stay a moment and fade.</summary>
[WindowTemplate(nameof(HintBoxWnd))]
public sealed partial class HintBoxWnd : Window<HintBoxWnd>
{
    const int MaxMessages = 2;

    // In seconds.
    const float delay = 0.3f, MoveTime = 0.15f, StayTime = 1.5f, PushedOutTime = 0.3f;

    // A sentence such as the one about a folder that cannot be written stays until it can be read through.
    const float ReadCharactersPerSecond = 20;

    static readonly Vector2 Rise = new(0, 50), Birthplace = new(0, -250);

    readonly Queue<string> mMessageQueue = [];

    // Newest first.
    readonly List<Line> mLines = [];
    SceneObject mMessageTemplate = null!;
    float mTimer;

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Guide;
    public override bool CanBeActiveWindow => false;

    /// <summary>Shows a text as it is given.</summary>
    public static void Show(string msg) => GlobalFunc.OpenWnd<HintBoxWnd>(() =>
    {
        Instance.ShowMessage(msg);
        Instance.Root.SetParent(UIRoot.Required.RootLayer(Instance.CanvasLayer));
    });

    /// <summary>Queues a line, unless the same one is waiting or on screen, where a second copy would only repeat it.</summary>
    public void ShowMessage(string msg)
    {
        if (mMessageQueue.Count > MaxMessages || mMessageQueue.Contains(msg) || mLines.Any(line => line.Text == msg))
            return;

        mMessageQueue.Enqueue(msg);
        if (mLines.Count == 0)
            mTimer = 0;
    }

    protected override bool OnOpen()
    {
        mMessageTemplate = Require("message");
        mMessageTemplate.SetActive(false);
        Root.Require<Canvas>().SortingLayer = OwnCanvas!.SortingLayer;
        Root.GetOrAdd<ControlHelper>().OnUpdate = OnUpdate;
        return base.OnOpen();
    }

    protected override void OnUpdate()
    {
        if (mMessageQueue.Count == 0)
            return;

        while (mMessageQueue.Count > MaxMessages)
            mMessageQueue.Dequeue();

        if (mTimer > 0)
        {
            mTimer -= Time.DeltaTime;
            return;
        }

        mTimer = delay;
        var arriving = Spawn(mMessageQueue.Dequeue());
        MakeRoom(arriving);
        mLines.Insert(0, arriving);
    }

    // The lines on screen rise by a line's rise, and by half as much more as the new pill and the newest one are taller
    // than a line, so that a message of two lines covers none of the one before it.
    void MakeRoom(Line arriving)
    {
        var taller = arriving.Height - LineHeight + (mLines.Count > 0 ? mLines[0].Height - LineHeight : 0);
        var rise = Rise + new Vector2(0, taller / 2);
        foreach (var (index, line) in mLines.Index())
        {
            line.Group.Transform.MoveBy(rise, MoveTime);
            if (index >= MaxMessages && line.Life.IsActive)
            {
                line.Life.Kill();
                line.Group.FadeTo(0, PushedOutTime).OnComplete(() => Remove(line.Group));
            }
        }
    }

    Line Spawn(string message)
    {
        var line = Template.Copy(mMessageTemplate, Root);
        line.SetActive(true);
        line.Transform.LocalPosition = new Vector3(Birthplace, 0);
        var content = line.Find("Content")!.Require<Label>();
        content.Text = message;
        if (DataManager.SystemLanguage == SystemLanguage.Thai)
            content.Font = FontManager.GetFont(SystemLanguage.Thai, 0);
        Layouts.Update();

        var group = line.GetOrAdd<CanvasGroup>();
        group.Alpha = 0;
        var life = new Sequence(line)
            .Then(group.FadeTo(1, MoveTime)).Alongside(line.Transform.MoveBy(Rise, MoveTime))
            .ThenWait(Math.Max(StayTime, message.Length / ReadCharactersPerSecond))
            .Then(group.FadeTo(0, MoveTime))
            .OnComplete(() => Remove(group));
        return new Line(message, group, life, line.CanvasRect.Height);
    }

    void Remove(CanvasGroup group)
    {
        mLines.RemoveAll(line => line.Group == group);
        group.Object.Destroy();
    }

    sealed record Line(string Text, CanvasGroup Group, Tween Life, float Height);
}
