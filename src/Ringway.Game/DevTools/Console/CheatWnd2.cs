/*
 * Runs the tester console. OnOpen wires the buttons and fields and ends in OnShow, which builds
 * fresh rows for the songs and for the weapons won by trials and refills the shake fields; hiding
 * or closing destroys those rows again. The bulk keys work through the same row objects as the
 * rows' own buttons. The tuning and shake fields are read through CommandText.TryNumber, and text
 * it refuses leaves the old value in place.
 */
using System.Globalization;

namespace Ringway.Game;

/// <summary>The hidden console in which testers change the player's state and tune the game.</summary>
[WindowTemplate(nameof(CheatWnd2))]
public sealed partial class CheatWnd2 : Window<CheatWnd2>
{
    readonly List<songInfo> songList = [];
    readonly List<equipInfo> equipList = [];

    public override ECanvasLayer CanvasLayer => ECanvasLayer.Guide;

    static GoldFingerManager Cheats => GoldFingerManager.Instance;

    /// <summary>
    /// Holds 1 once the lists have been unlocked, and OnOpen then shows them at once.
    /// </summary>
    static int hasOpenDevPanel { get => Saved.Int(); set => Saved.Set(value); }

    protected override bool OnOpen()
    {
        WinStyle += WindowStyle.KeepOriginal | WindowStyle.IgnoreBlur;
        var command = Require<TextField>("InputField");
        command.Submitted += RunCommand;
        OnClick("Button", () => RunCommand(command.Text));
        OnClick("Button1", Hide);
        OnClick("ButtonL", ToggleLanguageStepper);
        OnClick("BtnView", SwapLists);
        // The lambda reads songList when pressed, so it acts on the rows of the latest OnShow.
        OnClick("UnlockAll", () => songList.ForEach(row => row.Unlock()));
        OnClick("AddStarsAll", () => songList.ForEach(row => row.AddStar()));
        OnClick("AddCrownsAll", () => songList.ForEach(row => row.AddCrown()));
        OnClick("ShakeSaveBtn", SaveShake);
        Bind("roateRate", ConstantData.RoateRate, rate => ConstantData.RoateRate = rate);
        Bind("speedIF", ConstantData.gameSpeed, SetGameSpeed);
        if (hasOpenDevPanel == 1)
            UnlockLists();

        return OnShow();
    }

    protected override bool OnShow()
    {
        // Clearing first keeps a repeated show from doubling the rows.
        CloseRows();
        songList.AddRange(SongDataManager.Instance.GetAllItem().Select(song => new songInfo(NewRow(nameof(songInfo)), song)));
        // NeededTrials in equipInfo knows type 6 and treats any other as 7, so other unlock types
        // have to be left out here.
        equipList.AddRange(WeaponDataManager.Instance.GetAllItem()
            .Where(weapon => weapon.UnlockType is 6 or 7)
            .Select(weapon => new equipInfo(NewRow(nameof(equipInfo)), weapon)));
        ShowShake();
        Require<TextField>("InputField").Focus();
        return true;
    }

    protected override bool OnHide() => CloseRows();

    protected override bool OnClose() => CloseRows();

    static void Toggle(SceneObject target) => target.SetActive(!target.ActiveSelf);

    static void ToggleLanguageStepper()
    {
        var stepper = UIRoot.Required.Zarn.SelfObject!;
        Toggle(stepper);
        stepper.SetAsLastSibling();
    }

    /// <summary>
    /// The speed is stored before ResetSpeed runs; with no current Gamer it is only stored.
    /// </summary>
    static void SetGameSpeed(float speed)
    {
        ConstantData.gameSpeed = speed;
        Gamer.Current?.ResetSpeed(needRespawn: true);
    }

    void UnlockLists()
    {
        hasOpenDevPanel = 1;
        Require("scrollView").SetActive(true);
        Require("BtnView").SetActive(true);
    }

    void SwapLists()
    {
        Toggle(Require("content"));
        // This reads the state after the toggle: with the songs showing, content and SongAll go
        // off and contentE comes on.
        Require("SongAll").SetActive(Require("content").ActiveSelf);
        Toggle(Require("contentE"));
    }

    SceneObject NewRow(string templateName)
    {
        var template = Require(templateName);
        var row = Template.Copy(template, template.Parent);
        row.SetActive(true);
        return row;
    }

    /// <summary>
    /// A second call finds both lists empty and does nothing, so hiding and then closing is fine.
    /// The result lets OnHide and OnClose return it directly.
    /// </summary>
    bool CloseRows()
    {
        songList.ForEach(row => row.Close());
        equipList.ForEach(row => row.Close());
        songList.Clear();
        equipList.Clear();
        return true;
    }

    /// <summary>
    /// Fills the field before listening, so the opening value is not stored back. Text such as
    /// "1,5" or an empty field leaves the last number in place.
    /// </summary>
    void Bind(string field, float value, Action<float> store)
    {
        Fill(field, value);
        Require<TextField>(field).Changed += text =>
        {
            if (CommandText.TryNumber(text, out float number))
                store(number);
        };
    }

    /// <summary>
    /// TryNumber reads the invariant culture, so a value written as "0,25" could not be read back.
    /// </summary>
    void Fill(string field, float value) => Require<TextField>(field).Text = value.ToString(CultureInfo.InvariantCulture);

    T Read<T>(string field, T fallback) where T : struct, INumber<T> =>
        CommandText.TryNumber(Require<TextField>(field).Text, out T number) ? number : fallback;

    void ShowShake()
    {
        Fill("ShakeTimeInputFiled", Cheats.shakeTime);
        Fill("ShakeAmountInputFiled", Cheats.shakeAmount);
        Fill("ShakeTypeInputFiled", Cheats.shakeType);
        Fill("decreaseFactorInputFiled", Cheats.shakeDecreaseFactor);
        for (var axis = 0; axis < 3; axis++)
            Fill(AxisField(axis), Cheats.shakeVector3[axis]);
    }

    /// <summary>
    /// A field that does not parse keeps its old value while the rest are stored. The shakeType is
    /// an int, so "4.5" is refused there.
    /// </summary>
    void SaveShake()
    {
        Cheats.shakeTime = Read("ShakeTimeInputFiled", Cheats.shakeTime);
        Cheats.shakeAmount = Read("ShakeAmountInputFiled", Cheats.shakeAmount);
        Cheats.shakeType = Read("ShakeTypeInputFiled", Cheats.shakeType);
        Cheats.shakeDecreaseFactor = Read("decreaseFactorInputFiled", Cheats.shakeDecreaseFactor);
        for (var axis = 0; axis < 3; axis++)
            Cheats.shakeVector3[axis] = Read(AxisField(axis), Cheats.shakeVector3[axis]);

        Require("ShakeView").SetActive(false);
    }

    static string AxisField(int axis) => $"shakeVector3{"XYZ"[axis]}InputFiled";
}
