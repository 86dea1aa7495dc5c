using Ringway.Game;

namespace Quendra;

/// <summary>Brings the configuration group up to date at start-up, and drives the download queue from then on.</summary>
public sealed class UpdateHelper : MonoSingleton<UpdateHelper>
{
    /// <summary>Seconds for which start-up waits; what is still being fetched then goes on in the background.</summary>
    const float LongestWaitSeconds = 5;

    bool isWaiting;

    public void BeginUpdate(string remoteUrl, IEnumerable<string> resGroup, int maxTaskCount, bool checkUpdate)
    {
        isWaiting = true;
        ResmgrNative.Instance.BeginInit(remoteUrl, OnInit, resGroup, maxTaskCount, checkUpdate);
        StartRoutine(WaitForUpdate());
    }

    public void DownLoadFinish() => MainScript.Instance.UpdateFinish();

    protected override void Update() => ResmgrNative.Instance.Update();

    static void OnDown(ResInfo record, Exception? error)
    {
        if (error is not null)
            GameLog.Info(error.Message);
    }

    IEnumerable<Wait> WaitForUpdate()
    {
        for (var timer = LongestWaitSeconds; isWaiting && timer > 0; timer -= Time.DeltaTime)
            yield return Wait.NextFrame;

        DownLoadFinish();
    }

    // Whatever the server said, files that an earlier run marked are still worth a try.
    void OnInit(Exception? _)
    {
        foreach (var record in ResmgrNative.Instance.GetNeedDownloadRes([Const.RES_GROUP]))
            record.Download(OnDown);

        ResmgrNative.Instance.WaitForTaskFinish(() =>
        {
            isWaiting = false;
            GameLog.Debug("(ResmgrNative)Finish Update ");
        });
    }
}
