namespace Ringway.Game;

/// <summary>The base of every ring: it shows a row of the chart and carries its parts. Its own shape is a block.</summary>
public partial class Ring3DMeshCreator : MeshCreator
{
    /// <summary>The parts that a ring carries at most without allocating: a star, a key and an arrow, or a gate.</summary>
    public const int PartsAtMost = 3;

    // The ring atlas has a band for each colour. An arc's face is drawn with the stretch of it between these two heights.
    const float BandHeight = 0.25f;
    protected const float InnerV = 0.09375f, OuterV = 0.1875f;

    /// <summary>The degrees that a segment of the mesh spans at least.</summary>
    public float minAngle = 3;

    public float lenth = 0.44f, innerRadious = 0.86f, outerRadious = 0.99f;

    /// <summary>The arc as it stands, in degrees and before any turn of the object.</summary>
    public float startAngle, midAngle, allAngle = 360, perfectAngle;

    public int colorIndex;

    /// <summary>The texture position at the arc's centre.</summary>
    public float highlightingUVPos = 0.5f;

    public bool drawLine;
    public bool hasStar, hasChestKey, beHit;
    public RingData mRingData = null!;
    public readonly Dictionary<string, SceneObject> ringPartObjs = new(PartsAtMost);

    /// <summary>Whether this is the ring of its note that the runner must pass.</summary>
    public bool IsCorrect { get; set; } = true;

    public int granularity => Grid.Segments;

    /// <summary>The radians that a segment spans.</summary>
    public float angleInterval => float.DegreesToRadians(Grid.SegmentDegrees);

    public float radious => (innerRadious + outerRadious) / 2;

    protected ArcGrid Grid { get; set; }

    protected float BandBottom => colorIndex * BandHeight;

    public void SetRingData(RingData ringData)
    {
        ResetSelfState();
        ProcessAngle(ringData);
        GenerateMesh();
        if (ringData.partObjNames.Count == 0)
            return;

        ReadParts(ringData.partObjNames);
        GenerateRingPartObjs();
    }

    /// <summary>Writes the arc as it stands back into its row, and shows that.</summary>
    public void ResetData()
    {
        (mRingData.MidAngle, mRingData.AngleArea) = (midAngle, allAngle);
        (mRingData.PerfectAngleArea, mRingData.Color) = (perfectAngle, colorIndex);
        SetRingData(mRingData);
    }

    public virtual void ResetSelfState() => hasStar = hasChestKey = beHit = false;

    public virtual void ProcessAngle(RingData ringData)
    {
        mRingData = ringData;
        (perfectAngle, colorIndex) = (ringData.PerfectAngleArea, ringData.Color);
        SetArc(ringData.MidAngle, ringData.AngleArea);
        Transform.LocalPosition = new Vector3(0, 0, ringData.PositionZ);
    }

    /// <summary>Moves the ring as this frame's song clock has it.</summary>
    public virtual void Performance() => Pose(Gamer.Instance.PassedTime);

    /// <summary>Puts a moving arc as it stands at a moment of the song.</summary>
    public virtual void Pose(float seconds) { }

    public virtual void Hide() => Object.SetActive(false);

    /// <summary>
    /// Makes the mesh's arrays big enough for an arc of a width, so that a ring from the pool draws any arc of its chart
    /// without allocating. The arc is cut as it would be drawn, and nothing is shown.
    /// </summary>
    public void ReserveFor(float widest)
    {
        Grid = ArcGrid.Cut(0, widest, minAngle);
        GenerateVertices();
        GenerateTrangles();
        GenerateUVs();
    }

    public void GenerateMesh()
    {
        Grid = ArcGrid.Cut(startAngle, allAngle, minAngle);
        Init();
        GenerateVertices();
        GenerateTrangles();
        GenerateUVs();
        MeshFilterSetData();
        SetColorMaterial();
        if (drawLine)
            StartRoutine(SequenceTest());

        Transform.LocalScale = Vector3.One;
    }

    // The back, the front, and then the same two again, so that the walls between them have normals of their own.
    public override void GenerateVertices()
    {
        var corners = ReserveStrips(4);
        for (var strip = 0; strip < 4; strip++)
        {
            var depth = strip % 2 == 0 ? lenth : 0;
            Grid.WriteVertices(corners, strip, new(innerRadious, depth), new(outerRadious, depth));
        }
    }

    public override void GenerateTrangles()
    {
        var (b, c, d) = (Grid.StripLength, 2 * Grid.StripLength, 3 * Grid.StripLength);
        RepeatTriangles(
            0, 1, 2, 1, 3, 2,
            b, b + 2, b + 1, b + 1, b + 2, b + 3,
            c, c + 2, d, c + 2, d + 2, d,
            c + 1, d + 1, c + 3, c + 3, d + 1, d + 3);
    }

    /// <summary>The texture position of the angle 0, which brings the atlas's bright core to the arc's centre.</summary>
    public virtual float ModifyUVToHighlightInMiddle() => highlightingUVPos - midAngle / 360;

    public virtual void SetColorMaterial() => meshFilter.Material = Gamer.Instance.colors[0];

    public virtual void GenerateRingPartObjs() => PlaceParts(Object, Vector3.Zero, midAngle);

    /// <summary>Returns all of the ring's parts to their pools.</summary>
    public void RemoveStar()
    {
        // Not through Values, whose view a dictionary makes on first use, in a frame that must not allocate.
        foreach (var (_, part) in ringPartObjs)
            part.Recycle();

        ringPartObjs.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.ReserveChildren(PartsAtMost);
    }

    protected void SetArc(float middle, float width) => (midAngle, allAngle, startAngle) = (middle, width, middle - width / 2);

    protected Vector3[] ReserveStrips(int strips)
    {
        Reserve(ref uvs, strips * Grid.StripLength);
        return Reserve(ref vertices, strips * Grid.StripLength);
    }

    protected void RepeatTriangles(params ReadOnlySpan<int> firstSegment) =>
        Grid.WriteTriangles(Reserve(ref triangles, firstSegment.Length * Grid.Segments), firstSegment);

    /// <summary>Puts up one of each of the row's parts, turned from the bottom of the tube to <paramref name="angle"/>.</summary>
    protected void PlaceParts(SceneObject parent, Vector3 position, float angle)
    {
        var rotation = Rotations.FromAngles(new Vector3(0, 0, angle + 90));
        foreach (var name in mRingData.partObjNames)
        {
            if (!ringPartObjs.ContainsKey(name))
                ringPartObjs[name] = SceneObjManager.Instance.TemplateOf(name).Spawn(parent, position, rotation);
        }
    }

    void ReadParts(List<string> parts)
    {
        if (parts.Contains(TrackObjectNames.SceneObj_Key) && DataManager.OtherChannel == "NoKey")
            parts.RemoveAll(name => name == TrackObjectNames.SceneObj_Key);

        hasChestKey = parts.Contains(TrackObjectNames.SceneObj_Key);
        hasStar = parts.Contains(TrackObjectNames.SceneObj_Star);
    }
}
