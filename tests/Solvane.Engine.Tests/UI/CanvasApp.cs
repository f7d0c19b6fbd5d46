/*
 * Puts one element on a headless screen of 1080 by 600 so that a test can work it with mouse,
 * touch and keys. The constructor loads the scene and runs two frames, so a test can read frames
 * and aim at points as soon as it has the app.
 */
using Solvane.Engine.UI;

namespace Solvane.Engine.Tests.UI;

/// <summary>An app that shows one element in the top left corner of a canvas whose units are pixels.</summary>
internal sealed class CanvasApp : HeadlessApp
{
    public CanvasApp(Element content)
        : base(new HeadlessHost { ScreenSize = new Vector2Int(1080, 600) })
    {
        var root = new Element("Canvas") { Layout = new OverlayLayout { AlignX = Align.Start, AlignY = Align.Start } };
        Canvas = root.AddComponent(new Canvas());
        root.AddChild(content);
        App.LoadScene(() => root);
        Frames(2);
    }

    public Canvas Canvas { get; }

    public static Element Holding(Component component, float? width = null, float? height = null)
    {
        var element = new Element(component.GetType().Name) { Width = width, Height = height };
        element.AddComponent(component);
        return element;
    }

    public void Press(Key modifier, Key key)
    {
        // The modifier goes down before the key and up only after it, or the key would arrive
        // alone.
        App.Input.SetKey(modifier, isDown: true);
        Press(key);
        App.Input.SetKey(modifier, isDown: false);
    }

    public void Type(string text)
    {
        App.Input.TypeText(text);
        Settle();
    }
}
