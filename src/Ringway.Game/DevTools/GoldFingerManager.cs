namespace Ringway.Game;

/// <summary>What the developer console has set. The fields last as long as the application; the properties are saved.</summary>
public sealed class GoldFingerManager : MonoSingleton<GoldFingerManager>
{
    /// <summary>Above 0, it takes the place of every song's run speed.</summary>
    public float playerSpeed;

    /// <summary>The runner steers itself.</summary>
    public bool isCheatInGame;

    /// <summary>A run plays many times as fast, and without damage.</summary>
    public bool isFastRun;

    public bool hitSoundEnable;

    /// <summary>The names of the objects that a run switches off as it begins.</summary>
    public readonly List<string> sceneHideObjs = [];

    public float shakeTime = 0.1f, shakeAmount = 0.3f, shakeDecreaseFactor = 30;
    public int shakeType = 4;
    public Vector3 shakeVector3 = new(0, 0.25f, 0.1f);

    public string hitSoundName = "233";
    public float vibrateInterval = 0.2f;
    public int testColorValue = 1, feverLevel, fpsMin, NeedLag;
    public bool testReviveAdvertisementBug, TestBomb;

    /// <summary>Rewards are granted without their videos.</summary>
    public bool removeAD { get => Saved.Int() == 1; set => Saved.Set(value ? 1 : 0); }

    public bool showFps { get => Saved.Int() == 1; set => Saved.Set(value ? 1 : 0); }

    public int FPSMin { get => Saved.Int(58); set => Saved.Set(fpsMin = value); }
}
