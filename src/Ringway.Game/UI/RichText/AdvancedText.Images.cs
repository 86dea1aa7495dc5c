/*
 * Turns image tags in the text into empty quads that hold room, and lays child images over these
 * gaps. Reading ShownText runs Filter when its inputs have changed, and ReplaceTags then records
 * where each gap begins. After a change, PlaceImages matches the gaps of the layout to the images
 * by that character index. Entry n of inlineCharIndex belongs to entry n of inlineImages, which
 * may be longer because surplus images are kept for reuse.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ringway.Game;

// Icons: each image tag becomes a gap in the text, with a child image over it.
public partial class AdvancedText
{
    [NotCopied] readonly List<InLineImage> inlineImages = [];

    // Where the gap of each image begins in the filtered text.
    [NotCopied] readonly List<int> inlineCharIndex = [];
    [NotCopied] string m_OldNoFilterText = "", m_FilterText = "";
    [NotCopied] bool m_OldSupportRichText;
    /// <summary>
    /// Part of the cache key because an icon whose tag gives no size takes its height from the font
    /// size.
    /// </summary>
    [NotCopied] float filteredFontSize;

    [GeneratedRegex(@"<image src=(\S+?)(?: width=([0-9]*\.?[0-9]+))?(?: height=([0-9]*\.?[0-9]+))?/>")]
    internal static partial Regex ImageTag { get; }

    protected override string ShownText
    {
        get
        {
            if ((m_OldNoFilterText, m_OldSupportRichText, filteredFontSize) != (Text, Style.RichText, FontSize))
                Filter();

            return m_FilterText;
        }
    }

    protected virtual void LoadSprite(Image image, string path)
    {
        if (image.Sprite?.Name != path)
            ImageUtil.SetImage(path, image);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        inlineImages.ForEach(inline => inline.image.Enabled = true);
        UpdateVisibility();
    }

    protected override void OnDisable() => inlineImages.ForEach(inline => inline.image.Enabled = false);

    protected override void OnChanged()
    {
        PlaceImages();
        base.OnChanged();
    }

    void Filter()
    {
        (m_OldNoFilterText, m_OldSupportRichText, filteredFontSize) = (Text, Style.RichText, FontSize);
        inlineCharIndex.Clear();

        // A copy of a text that was already showing icons comes with their objects.
        while (Object.Child(NextImageName)?.Get<Image>() is { } copied)
            inlineImages.Add(new(copied));

        m_FilterText = Style.RichText ? ReplaceTags(Text) : Text;
        // Images beyond the number of tags are not destroyed: they lose their sprite and stay
        // culled until a later text needs them.
        foreach (var unused in inlineImages.Skip(inlineCharIndex.Count))
            (unused.image.Sprite, unused.cull) = (null, true);

        UpdateVisibility();
    }

    /// <summary>
    /// Numbered from 1 and moved on by each addition: with two images held, the next is
    /// InlineImage3.
    /// </summary>
    string NextImageName => $"InlineImage{inlineImages.Count + 1}";

    string ReplaceTags(string text)
    {
        var (filtered, end) = (new StringBuilder(), 0);
        foreach (Match tag in ImageTag.Matches(text))
        {
            filtered.Append(text, end, tag.Index - end);
            end = tag.Index + tag.Length;
            var image = ImageAt(inlineCharIndex.Count);
            // Taken before the quad is appended, so it points at the gap's first character: 3 for
            // a tag right after "Hi ". It is recorded even when no sprite turns up, which keeps
            // both lists in step.
            inlineCharIndex.Add(filtered.Length);
            LoadSprite(image, tag.Groups[1].Value);
            if (image.Sprite is not { } sprite)
                continue;

            var size = image.CanvasRect.Size = SizeOf(sprite, NumberIn(tag.Groups[2]), NumberIn(tag.Groups[3]));
            filtered.Append(CultureInfo.InvariantCulture, $"<quad size={size.Y} width={size.X} height={size.Y}/>");
        }

        return filtered.Append(text.AsSpan(end)).ToString();
    }

    Image ImageAt(int index)
    {
        // Indices arrive in order from 0, so at most one image is missing at a time.
        if (index == inlineImages.Count)
        {
            var child = new SceneObject(NextImageName, CanvasRect.Sized(0, 0)) { Layer = Object.Layer };
            inlineImages.Add(new(child.Add(new Image { IsHitTarget = false, Enabled = Enabled })));
            child.SetParent(Object);
        }

        return inlineImages[index].image;
    }

    Vector2 SizeOf(Sprite sprite, float? width, float? height)
    {
        var aspect = sprite.Size.X / sprite.Size.Y;
        // With a 200 by 100 sprite the aspect is 2: width=60 alone gives 60 by 30, height=40 alone
        // gives 80 by 40, and neither at font size 20 gives 40 by 20.
        var shownHeight = height ?? width / aspect ?? FontSize;
        return new(width ?? shownHeight * aspect, shownHeight);
    }

    static float? NumberIn(Group group) => group.Success ? float.Parse(group.ValueSpan, CultureInfo.InvariantCulture) : null;

    void PlaceImages()
    {
        var layout = Layout;
        inlineImages.ForEach(inline => inline.cull = true);
        // A gap that no tag recorded yields index -1, for which ElementAtOrDefault returns null,
        // so it is skipped. Images not reached here stay culled.
        foreach (var (charIndex, gap) in layout.Placeholders)
        {
            // An image without a sprite leaves no gap, and so has the index of whatever follows it.
            if (inlineImages.ElementAtOrDefault(inlineCharIndex.LastIndexOf(charIndex)) is not { image.Sprite: not null } inline)
                continue;

            inline.cull = false;
            inline.image.Transform.LocalPosition = new Vector3(CanvasRect.Area.Min + gap.Center, 0);
            // Icons were sized for FontSize, so they follow the size the layout used: 15 instead
            // of 20 scales them by 0.75.
            inline.image.Transform.LocalScale = new Vector3(layout.FontSize / FontSize);
        }

        UpdateVisibility();
    }

    void UpdateVisibility()
    {
        // The two reasons for hiding stay separate, so making the text visible again does not
        // bring back icons without a gap.
        IsCulled = !m_Visible;
        foreach (var inline in inlineImages)
            inline.image.IsCulled = !m_Visible || inline.cull;
    }

    sealed class InLineImage(Image image)
    {
        public readonly Image image = image;
        public bool cull;
    }
}
