namespace Ringway.Game;

// Setting the scene for a song, and building a run in it.
public partial class Gamer
{
    const float StartDegrees = 270, CameraBlendSeconds = 0.5f;

    /// <summary>0 places the rings by their time; any other mode by their note number, with the runner changing speed.</summary>
    public int GameMode;

    /// <summary>Track units per second in game mode 0, else track units per note.</summary>
    public float speedOrDis = 6;

    public SongData currentSong = null!;
    public string sceneName = "";
    public string[] notes = ["testFlex"];

    /// <summary>The saved offset of the music, in seconds.</summary>
    public float musicDelay;

    public List<List<RingData>> ringDatas = [];
    public readonly List<RingPoint> points = [];
    public bool isExistColorRing;

    /// <summary>Where the star markers lie, as shares of the way to the last note.</summary>
    public readonly List<float> starValues = [];

    /// <summary>Holds the one material that all rings share.</summary>
    public Material[] colors = [];

    public List<Ring3DMeshCreator> ringTemplates = [];
    public SceneObject ringsParent = null!;
    public readonly Dictionary<string, Player> allPlayers = [];
    public Player player = null!;
    public RotateController playerRotater = null!;
    public Mover mover = null!;
    public Vector3 playerOriginalPos;
    public VirtualCamera normalCam = null!, speedCam = null!;
    public ModifyUVColor? modifySceneColor;

    Camera mainCamera = null!;
    TrackPath path = null!;
    Course course = new([]);
    Routine? reserving;

    public float LastNoteTime { get; private set; }

    float SightDistance => (speedOrDis + 5) * 4;

    public static void PreLoadObject(Dictionary<string, SceneObject?> templateDic)
    {
        SceneObjManager.Instance.templateDic = templateDic;
        SceneObjManager.Instance.PreLoadObject();
    }

    public void InitializeScene()
    {
        SoundManager.Instance.InitHitSound(ConstantData.Ring_Hit_Sound);
        foreach (var (type, handler) in Listeners)
            MessageBus.AddListener(type, handler);

        colors = [Resources.Require<Material>("Materials/texture1")];
        ResetColorMaterials(0);
        ringsParent = Scenes.Find("ringsParent")
            ?? throw new ContentException($"The scene \"{sceneName}\" has no \"ringsParent\".");
        ringTemplates = RingTemplates.Build();

        Vibration.Init();
        Vibration.enabled = static () => true;

        LoadPlayerTemplates();
        SetUpCameras();
        LoadPlayer(DataManager.SelectActorData.Model);
        ResetSpeed(false);
        StartRoutine(BuildNextFrame());
    }

    /// <summary>Dresses the rings in a ring skin; 0 stands for the selected one.</summary>
    public void ResetColorMaterials(int id)
    {
        if (CircleDataManager.Instance.GetItem(id == 0 ? DataManager.SelectedCircleSkinId : id) is { } skin)
            colors[0].MainTexture = Resources.Require<Texture>($"Materials/Mat_Texutres/{skin.MaterialName}1_Combin");
    }

    /// <summary>Takes up the run speed, and lets the eye reach about four seconds ahead at it.</summary>
    public void ResetSpeed(bool needRespawn)
    {
        speedOrDis = GoldFingerManager.Instance.playerSpeed is > 0 and var chosen ? chosen : currentSong.RunSpeed;
        normalCam.FarClip = speedCam.FarClip = SightDistance;
        if (mainCamera.Fog.IsOn)
            mainCamera.Fog = mainCamera.Fog with { End = (speedOrDis + 1) * 4 };

        if (!needRespawn)
            return;

        StopRun();
        InitAll();
    }

    /// <exception cref="ContentException">The note file is missing, empty or malformed.</exception>
    public List<List<RingData>> GetNoteDataList(string notes, int gameMode, float speedOrDistance, bool isDIY)
    {
        ringDatas = NoteFile.Load(
            notes, isDIY, gameMode, speedOrDistance, player.playerInfo.colorIndex, DataManager.PlaySongLength);
        isExistColorRing = ringDatas.Any(group => group[0].Type == RingKind.ColorGate);
        return ringDatas;
    }

    public void AddStarValue(float value)
    {
        if (!starValues.Any(known => IsAbout(known, value)))
            starValues.Add(value);
    }

    public void ClearPoints()
    {
        points.ForEach(point => point.DestroyPoint());
        points.Clear();
        course = new Course(points);
    }

    [Resource("GameManager")]
    static SceneObject GameManager() => new SceneObject("GameManager").With(new Gamer { GameMode = 0 });

    void LoadPlayerTemplates()
    {
        foreach (var actor in ActorDataManager.Instance.GetAllItem())
        {
            allPlayers[actor.Model] = Resources.Require<SceneObject>("Player/" + actor.Model).Require<Player>();
            allPlayers[actor.Model].CreatePool(1);
        }
    }

    void SetUpCameras()
    {
        mainCamera = Camera.Main ?? throw new InvalidOperationException("The level has no camera.");
        mainCamera.LayerMask = ~(1 << SceneObjManager.HiddenLayer);
        mainCamera.Object.GetOrAdd<CameraRig>().DefaultBlendSeconds = CameraBlendSeconds;
        normalCam = Template.Copy(TrackObjectNames.Folder + "normalVCam").Require<VirtualCamera>();
        speedCam = Template.Copy(TrackObjectNames.Folder + "speedVCam").Require<VirtualCamera>();
    }

    void LoadPlayer(string model)
    {
        player?.Recycle();
        player = allPlayers[model].Spawn(mainCamera.Transform.LocalPosition);
        if (player.explodeObj is null)
        {
            var anchor = player.explodeParent?.Object ?? player.Object;
            player.LoadExploadeEffect(Template.Copy(TrackObjectNames.Folder + TrackObjectNames.ExploreNormal, anchor));
        }

        mover = player.Object.GetOrAdd<Mover>();
        playerRotater = player.Object.GetInTree<RotateController>()
            ?? throw new ContentException($"The runner \"{model}\" cannot turn.");
        InputManager.Instance.SetDragHandler(playerRotater.Roate);
        normalCam.Follow = speedCam.Follow = player.Transform;
    }

    // By then the listeners have joined the bus, and the play scene's own components have started.
    IEnumerable<Wait> BuildNextFrame()
    {
        yield return Wait.NextFrame;
        playerOriginalPos = mainCamera.Transform.LocalPosition;
        InitAll();
    }

    void InitAll()
    {
        ClearPoints();
        starValues.Clear();
        (starCount, currentColliderIndex, reviveTime) = (0, -1, 0);
        musicDelay = DataManager.MusicDelayTime / 1000f;

        // The input outlives a run, which may have been left in the middle of a spiral.
        InputManager.Instance.isInputEnable = true;
        ResetPlayer();

        GetNoteDataList(notes[0], GameMode, speedOrDis, currentSong.IsOwnMusic);
        InitRingPoint();
        SceneObjManager.Instance.InitSceneObjTime(ringDatas);
        JumpTo(0);

        ScoreManager.Instance.Init();
        ModifySceneColor(atOnce: true);
        InitUI();
        DataManager.InGameSceneTimes++;
    }

    // The rings themselves are made as their notes come into sight.
    void InitRingPoint()
    {
        LastNoteTime = ringDatas[^1][0].Time;
        path = new TrackPath(ringDatas);
        points.AddRange(ringDatas.Select(group => new RingPoint(group)));
        course = new Course(points);
        reserving?.Stop();
        reserving = StartRoutine(ReserveRings());

        // In order, so that a chart with a star on every note costs no more than one with three.
        List<float> stars = [];
        foreach (var rows in ringDatas)
        {
            foreach (var row in rows)
            {
                if (row.partObjNames.Contains(TrackObjectNames.SceneObj_Star))
                    stars.Add(row.Time / LastNoteTime);
            }
        }

        stars.Sort();
        foreach (var share in stars)
        {
            if (starValues is not [.., var last] || !IsAbout(last, share))
                starValues.Add(share);
        }
    }

    // Rings made and readied ahead, one kind a frame after the build, take no memory as they come into sight.
    IEnumerable<Wait> ReserveRings()
    {
        var widest = new float[RingKind.Count];
        foreach (var rows in ringDatas)
        {
            foreach (var row in rows)
                widest[row.Type] = Math.Max(widest[row.Type], row.AngleArea);
        }

        foreach (var (kind, most) in course.MostRingsAtOnce(SightDistance).Index())
        {
            yield return Wait.NextFrame;
            ringTemplates[kind].ReservePool(most, ring =>
            {
                ObjectPool.Warm(ring.Object);
                if (RingKind.HasMesh(kind))
                    ring.ReserveFor(widest[kind]);
            });
        }
    }

    static bool IsAbout(float known, float value) => Math.Abs(known - value) <= 1e-6f * Math.Max(known, value);

    void ResetPlayer()
    {
        autoHit?.Stop();
        player.SetOriginalData(speedOrDis);
        playerRotater.Angle = StartDegrees;
    }

    void ModifySceneColor(bool atOnce)
    {
        modifySceneColor ??= Scenes.Find("ModifyUVColor")?.Get<ModifyUVColor>();
        modifySceneColor?.ModifyColor(player.playerInfo.colorIndex, atOnce ? 1 : -1);
    }

    void EquipNewActor(Message message)
    {
        if (ActorDataManager.Instance.GetItem(message.Data.Int) is not { } actor)
            return;

        LoadPlayer(actor.Model);
        ResetPlayer();
        player.SetColor(ringDatas[0][0].Color);
        mover.Move(isPlaying);
        PlaceRunner();
    }
}
