/*
 * Sets up the world, input, UI system and canvas that the UI tests share as a fixture, one new set
 * per instance. Tests place controls with Image and Button, script input through Script or Tap,
 * and step frames to let it take effect.
 */
using System.Numerics;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Tests.Support;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.UI;

/// <summary>A 1280x720 world with one canvas at reference scale 1 and helpers to place controls on it.</summary>
public sealed class UiScene
{
    public UiScene()
    {
        // The world comes first, because both systems are looked up from it and the canvas is
        // created in it.
        Test = new TestWorld();
        Input = InputSystem.Of(Test.World);
        Ui = UISystem.Of(Test.World);
        Canvas = Test.Create("Canvas").AddComponent<Canvas>();
    }

    public TestWorld Test { get; }
    public InputSystem Input { get; }
    public UISystem Ui { get; }
    public Canvas Canvas { get; }
    public ScriptedInput Script => Input.Script;

    /// <summary>An image at a screen rectangle (bottom-left origin) under the canvas or a parent.</summary>
    public Image Image(string name, float x, float y, float w, float h, Transform? parent = null)
    {
        var go = Test.Create(name, parent ?? Canvas.Transform);
        // The rectangle is in screen coordinates even under a parent, so a child at 110 lies 10
        // inside a parent at 100.
        RectTransform.Of(go).SetScreenRect(new ScreenRect(x, y, w, h));
        return go.AddComponent<Image>();
    }

    public (Button Button, List<string> Clicks) Button(string name, float x, float y, float w = 100, float h = 50, Transform? parent = null)
    {
        var image = Image(name, x, y, w, h, parent);
        // The button shares its object with the image, whose rectangle is the area to press.
        var button = image.GameObject.AddComponent<Button>();
        var clicks = new List<string>();
        button.OnClick.AddListener(() => clicks.Add(name));
        return (button, clicks);
    }

    public void Tap(Vector2 at)
    {
        Script.Tap(at);
        // The first frame sends the press, the second the release and the click.
        Test.Step(2);
    }

    public void Step(int frames = 1) => Test.Step(frames);
}
