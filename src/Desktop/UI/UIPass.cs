using MonsterChase.Engine;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// Draws every canvas over the 3D view, bottom canvas first and each in hierarchy order (the order pointer hits are
/// tested in reverse), with canvas-group alpha and mask clipping; installs the real font metrics for text layout.
/// </summary>
internal sealed class UIPass : IDesktopPass
{
    private const float CullMargin = 48f;

    private UIFonts? fonts;
    private RaylibTextMeasurer? measurer;
    private ImagePainter? images;
    private TextPainter? texts;
    private readonly UIOcclusion occlusion = new();
    private Raylib_cs.Texture2D previousShapes;
    private Rectangle previousShapesRect;

    public void Open()
    {
        fonts = new UIFonts();
        // Raylib's own shape calls (the caret) draw from the atlas's white texels too, so they do not break the batch.
        previousShapes = Raylib.GetShapesTexture();
        previousShapesRect = Raylib.GetShapesTextureRectangle();
        UIBatch.Use(fonts.Atlas);
        var white = fonts.Atlas.White;
        var atlas = fonts.Atlas.Texture;
        Raylib.SetShapesTexture(atlas, new Rectangle((white.X * atlas.Width) - 1f, (white.Y * atlas.Height) - 1f, 2f, 2f));
        measurer = new RaylibTextMeasurer(fonts);
        // The window host owns the texture cache (and frees what destroyed textures leave behind).
        images = new ImagePainter(TextureCache.Shared ?? throw new InvalidOperationException("the window host opens the texture cache before its passes"));
        texts = new TextPainter(fonts);
        UISystem.Current.Measurer = measurer;
    }

    public void BeforeFrame()
    {
        // A scene load may have made a new world: the metrics go to whichever is current.
        if (measurer != null)
            UISystem.Current.Measurer = measurer;
    }

    public void DrawOverlay()
    {
        if (images == null || texts == null)
            return;
        var ui = UISystem.Current;
        if (measurer != null)
            ui.Measurer = measurer;
        Rect? scissor = null;
        var screen = new Rect(0f, 0f, Screen.Width, Screen.Height);
        var list = ui.DrawList();
        FindOpaque(list, screen);
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item.Graphic == null || !Visible(item, screen))
                continue;
            if (item.Clip != scissor)
            {
                if (scissor != null)
                    Raylib.EndScissorMode();
                scissor = item.Clip;
                if (scissor is { } clip)
                {
                    var (x, y, w, h) = UIScreen.Scissor(clip);
                    Raylib.BeginScissorMode(x, y, w, h);
                }
            }
            if (item.Graphic is MonsterChase.Engine.Image image)
                images.Draw(image, item.Alpha, occlusion, i);
            else if (item.Graphic is Text text)
                texts.Draw(text, item.Alpha);
        }
        if (scissor != null)
            Raylib.EndScissorMode();
        DrawCaret();
    }

    public void Close()
    {
        if (fonts != null)
            Raylib.SetShapesTexture(previousShapes, previousShapesRect);
        UIBatch.Use(null);
        fonts?.Dispose();
        fonts = null;
        images = null;
        texts = null;
    }

    /// <summary>The opaque cores of the frame's panels, clipped to their masks and the screen.</summary>
    private void FindOpaque(IReadOnlyList<UIDrawItem> list, Rect screen)
    {
        occlusion.Clear();
        var bounds = new Rectangle(0f, 0f, screen.Width, screen.Height);
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];
            if (item.Graphic is not MonsterChase.Engine.Image image || !ImagePainter.OpaqueCore(image, item.Alpha, out var core))
                continue;
            var visible = item.Clip is { } clip ? UIOcclusion.Intersect(bounds, ClipRect(clip)) : bounds;
            occlusion.Add(i, UIOcclusion.Intersect(core.Wide, visible));
            occlusion.Add(i, UIOcclusion.Intersect(core.Tall, visible));
        }
    }

    private static Rectangle ClipRect(Rect clip) => new(clip.XMin, Screen.Height - clip.YMax, clip.Width, clip.Height);

    /// <summary>Skips what lies outside the screen or its mask (rows scrolled away), outlines and shadows included.</summary>
    private static bool Visible(UIDrawItem item, Rect screen)
    {
        var r = item.Graphic.RectTransform.Bounds(refresh: false);
        var bounds = new Rect(r.X - CullMargin, r.Y - CullMargin, r.Width + (2f * CullMargin), r.Height + (2f * CullMargin));
        return bounds.Overlaps(screen) && (item.Clip is not { } clip || bounds.Overlaps(clip));
    }

    private static void DrawCaret()
    {
        var selected = EventSystem.Current.CurrentSelectedGameObject;
        var field = selected == null ? null : selected.GetComponent<InputField>();
        if (field == null || field.TextComponent == null || !field.TryGetCaretRect(out var caret))
            return;
        var rect = UIScreen.ToRaylib(field.TextComponent.RectTransform, caret);
        Raylib.DrawRectangleRec(rect, UIColors.ToRaylib(field.CaretColor));
    }
}
