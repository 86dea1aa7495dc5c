/*
 * Shows a modal question or notice and passes the answer to callbacks. The Show overloads end in
 * OpenWith, directly or through ShowTopLayer, which opens the box, applies the chosen style and
 * fills in the texts. OnOpen binds the labels and buttons, so it has to run before any text is
 * set. A tap goes to Answer, which runs the matching callback and closes the box, and OnClose then
 * resets the style for the next one.
 */
namespace Ringway.Game;

/// <summary>A modal box with a text and up to two buttons. The window below it stays the active one.</summary>
[WindowTemplate(nameof(MessageBoxWnd))]
public sealed partial class MessageBoxWnd : Window<MessageBoxWnd>
{
    public const string OKBtnLable = "MessageBox_Button_Confirm", CancleBtnLable = "MessageBox_Button_Cancel";

    // How much wider than its caption the cancel button's underline is.
    const float UnderlineOverhang = 20;

    public OnClickOK? OnClickedOk, OnCloseEvent;
    public OnClickCancle? OnClickedCancle;

    ECanvasLayer mCanvasLayer = ECanvasLayer.Guide;
    Label mTitle = null!, mContent = null!, mBtnOKText = null!, mBtnCancleText = null!;
    SceneObject mBtnOK = null!, mBtnCancle = null!;

    public delegate void OnClickOK(SceneObject? pressed);

    public delegate void OnClickCancle(SceneObject? pressed);

    public enum Style { OK_CANCLE = 0, OK = 1, CANCLE = 2, NONE = 3 }

    public enum StyleExt { Toast = 0, Alpha = 1, Solid = 2 }

    /// <summary>The buttons of the next box. Closing a box puts both back.</summary>
    public static Style MsgBoxStyle { get => Next.mWndStyle; set => Next.mWndStyle = value; }

    public static StyleExt MsgBoxStyleExt { get => Next.mWndStyleExt; set => Next.mWndStyleExt = value; }

    /// <summary>
    /// These four properties go straight to the labels, which are null until OnOpen has found them.
    /// </summary>
    public string Title { get => mTitle.Text; set => mTitle.Text = value; }
    public string Content { get => mContent.Text; set => mContent.Text = value; }
    public string BtnOKContent { get => mBtnOKText.Text; set => mBtnOKText.Text = value; }
    public string BtnCancleContent { get => mBtnCancleText.Text; set => mBtnCancleText.Text = value; }

    public override ECanvasLayer CanvasLayer => mCanvasLayer;
    public override bool CanBeActiveWindow => false;

    static NextStyle Next => Application.Local<NextStyle>();

    /// <summary>Shows the text of a key.</summary>
    public void Show(string content) => OpenWith(content == "" ? "" : UILocalization.Name(content));

    /// <summary>Shows the text of a key, with any arguments formatted into it.</summary>
    public void Show(string content, Style styl, object[]? args = null) => Show(Localised(content, args), styl, btnOkText: "");

    /// <summary>Shows a text as it is given.</summary>
    public void Show(string content, Style styl, string btnOkText) => ShowTopLayer(content, styl, btnOkText, "");

    public void Show(string content, StyleExt styl, object[]? args = null)
    {
        MsgBoxStyleExt = styl;
        // Passes on the buttons already chosen, which are both unless MsgBoxStyle was set since
        // the last close.
        Show(content, MsgBoxStyle, args);
        GameLog.Debug("MessageBox:" + content);
    }

    public void Show(
        string title, string content, Style styl, string btnOkText, string btnCancelText,
        OnClickOK? okEvent, OnClickCancle? cancelEvent, bool needShowIcon = false)
    {
        // This picks the overload that takes a key, so the content is translated while the title
        // and captions are used as given. It has to come first, since it binds the labels and
        // fills in the usual captions that the next step overwrites, even with empty ones.
        Show(content, styl);
        (Title, BtnOKContent, BtnCancleContent) = (title, btnOkText, btnCancelText);
        (OnClickedOk, OnClickedCancle) = (okEvent, cancelEvent);
        // Measured only now that the caption is in place: a caption 140 wide gets an underline of
        // 160.
        if (needShowIcon)
            mBtnCancle.Find("underLine")!.CanvasRect.Width =
                mBtnCancleText.Object.Require<TextGetSize>().GetSize().X + UnderlineOverhang;
    }

    /// <summary>Shows a text as it is given; an empty caption is the usual one.</summary>
    public void ShowTopLayer(string content, Style styl, string okBtnLable, string quitBtnLable, string? titleLable = null)
    {
        (mCanvasLayer, MsgBoxStyle) = (ECanvasLayer.Guide, styl);
        // OpenWith reads the style from MsgBoxStyle, so that has to be set beforehand.
        OpenWith(content, okBtnLable, quitBtnLable);
        // Null keeps the title that the label already has, whereas an empty string clears it.
        Title = titleLable ?? Title;
        if (mContent.Alpha == 0)
            mContent.Alpha = 1;
    }

    /// <summary>
    /// OnClickOK and Action are different delegate types, so the handler is passed on through its
    /// Invoke method. With no handler, Answer gets null and only closes.
    /// </summary>
    public void OnClickIbtnSure(PointerEvent eventData) => Answer(OnClickedOk is { } ok ? ok.Invoke : null, eventData);

    public void OnClickIbtnCancle(PointerEvent eventData) =>
        Answer(OnClickedCancle is { } cancel ? cancel.Invoke : null, eventData);

    /// <summary>
    /// Any style but NONE keeps the scrim. OK gives true, true, false, which hides the cancel
    /// button and also the divider, as that needs both buttons.
    /// </summary>
    public void SetWndStyle(Style styl) => ChangeWndStyleExt(
        back: styl != Style.NONE, ok: styl is Style.OK_CANCLE or Style.OK, cancel: styl is Style.OK_CANCLE or Style.CANCLE);

    public void ChangeWndStyleExt(bool back, bool ok, bool cancel)
    {
        Require("Alpha").SetActive(back);
        mBtnOK.SetActive(ok);
        mBtnCancle.SetActive(cancel);
        Require("divideline").SetActive(ok && cancel);
    }

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal;
        // The panel bears the same name as the root, so it is looked for among the root's
        // children.
        Root.Child(nameof(MessageBoxWnd))!.Transform.SetLocalZ(-150);
        (mTitle, mContent) = (Require<Label>("Title"), Require<Label>("Content"));
        (mBtnOK, mBtnCancle) = (OnClick("BtnAdOk", OnClickIbtnSure), OnClick("BtnAdCancel", OnClickIbtnCancle));
        (mBtnOKText, mBtnCancleText) = (mBtnOK.Find("Text")!.Require<Label>(), mBtnCancle.Find("Text")!.Require<Label>());
        // The closing cross counts as a cancel and runs the same callback.
        OnClick("CloseBtn", OnClickIbtnCancle);
        // Needs the two buttons bound above, because it switches them on or off.
        SetWndStyle(MsgBoxStyle);
        return base.OnOpen();
    }

    protected override bool OnClose()
    {
        (MsgBoxStyle, MsgBoxStyleExt) = (Style.OK_CANCLE, StyleExt.Solid);
        // Runs after the reset, so a style that the handler picks for the next box is kept. It
        // gets null because no button is passed along, and it stays set for later closings.
        OnCloseEvent?.Invoke(null);
        return base.OnClose();
    }

    /// <summary>
    /// An empty key is not looked up but stays empty, which OpenWith takes as leaving the present
    /// content alone.
    /// </summary>
    static string Localised(string key, object[]? args) =>
        key == "" ? "" : args is null ? UILocalization.Name(key) : UILocalization.Name(key, args);

    // A box that is open already takes the new buttons too, or a question could come without its way out.
    void OpenWith(string content, string okCaption = "", string cancelCaption = "")
    {
        Open();
        SetWndStyle(MsgBoxStyle);
        if (content != "")
            Content = content;

        // An empty caption falls back to the usual one, so a caption from an earlier box does not
        // linger as empty content lets the old text do.
        BtnOKContent = okCaption == "" ? UILocalization.Name(OKBtnLable) : okCaption;
        BtnCancleContent = cancelCaption == "" ? UILocalization.Name(CancleBtnLable) : cancelCaption;
    }

    void Answer(Action<SceneObject?>? callback, PointerEvent eventData)
    {
        if (callback is not null)
        {
            // The callback runs while the box is still open. The clearing and closing come after
            // it, so handlers or a style that it sets on this box do not last.
            callback(eventData.Receiver);
            (OnClickedOk, OnClickedCancle) = (null, null);
        }

        Close();
    }

    /// <summary>
    /// Held apart from the window, so a style can be chosen before the box is opened. The starting
    /// values equal those that OnClose restores.
    /// </summary>
    sealed class NextStyle
    {
        public Style mWndStyle = Style.OK_CANCLE;
        public StyleExt mWndStyleExt = StyleExt.Solid;
    }
}
