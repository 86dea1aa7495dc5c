/*
 * Resolves sprite names against folder atlases first and then against individually listed sprites,
 * falling back to a default sprite. The first use of Instance copies the template that Layout
 * describes and keeps the manager in State. OnCreate makes the object outlast scene changes and
 * calls ResetSpriteKey, which builds the two private lookups that GetSprite reads from the public
 * lists.
 */
namespace Ringway.Game;

/// <summary>Finds a sprite by its bare name, and holds the material that shows a control as disabled.</summary>
public sealed class SpriteManager : Component
{
    public Sprite mDefaultSprite = Sprite.Missing;
    public Material? DeSaturatMat;
    public List<SpriteGroup?> spriteValues = [];
    public List<SpriteAtlas?> spriteAtlas = [];

    readonly List<SpriteAtlas> SpriteAtlasList = [];
    readonly Dictionary<string, Sprite> SpritesMap = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Create throws on failure before anything is assigned, so the next access tries again.
    /// </summary>
    public static SpriteManager Instance => Application.Local<State>().Instance ??= Create();

    /// <summary>Start-up runs this only so that the manager exists; it has nothing to wait for.</summary>
    public IEnumerable<Wait> Initialize() => [];

    public Sprite GetSprite(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return mDefaultSprite;

        // Atlases are asked in list order, so with the layout below a name in "Sprites/" hides the
        // same name in "IconImg/".
        foreach (var atlas in SpriteAtlasList)
        {
            if (atlas.GetSprite(name) is { } packed)
                return packed;
        }

        if (SpritesMap.TryGetValue(name, out var listed))
            return listed;

        GameLog.Warn("Missing Sprite : <color=magenta>[{0}]</color>", name);
        return mDefaultSprite;
    }

    public Sprite GetDefaultSprite() => mDefaultSprite;

    public void SetGray(Graphic image) => image.Material = DeSaturatMat;

    /// <summary>
    /// Must be called again after spriteValues or spriteAtlas changes, since GetSprite sees only
    /// the lookups built here.
    /// </summary>
    public void ResetSpriteKey()
    {
        SpritesMap.Clear();
        foreach (var (i, group) in spriteValues.Index())
        {
            // A null group counts as empty but keeps its index, so the logged i and j match the
            // positions in spriteValues. TryAdd lets the first sprite of a name win, and "Coin"
            // and "coin" are one name to this map.
            foreach (var (j, sprite) in (group?.Sprites ?? []).Index())
            {
                if (sprite is null)
                    GameLog.Error("Empty sprite, i {0}, j {1}", i, j);
                else
                    SpritesMap.TryAdd(sprite.Name, sprite);
            }
        }

        SpriteAtlasList.Clear();
        SpriteAtlasList.AddRange(spriteAtlas.OfType<SpriteAtlas>());
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        ResetSpriteKey();
    }

    static SpriteManager Create()
    {
        const string error = "Can not get a instance of SpriteManager from prefab.";
        if (Template.Copy(nameof(SpriteManager)).Get<SpriteManager>() is { } manager)
            return manager;

        GameLog.Error(error);
        throw new ContentException(error);
    }

    [Resource(nameof(SpriteManager))]
    static SceneObject Layout() => new SceneObject(nameof(SpriteManager)).With(new SpriteManager
    {
        mDefaultSprite = Sprite.Load("IconImg/common_default_head"),
        DeSaturatMat = new Material(new Shader("Grey")),
        spriteAtlas = [new("Sprites/"), new("IconImg/")],
    });

    sealed class State
    {
        public SpriteManager? Instance;
    }
}
