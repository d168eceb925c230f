using FiveDays.Game.Audio;
using FiveDays.Game.Items;
using FiveDays.Game.Player;
using FiveDays.Game.Scenes.Settings;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the desktop adds to the HUD: the mouse capture with its one-line hint, the drawing of the
/// touch controls by the on-screen controls setting, the card that shows a held note's words, and
/// the settings pages with their button in the pause menu, and the sound captions.
/// Built after the hand models, which the card watches.
/// </summary>
public sealed class HudDesktop(PlayerParts player, HandParts hand, HudParts controls, HudButtons buttons, HudPanelParts panels) : IHouseArea
{
    private static readonly Color Paper = new(0.9f, 0.86f, 0.74f, 0.96f);
    private static readonly Color Ink = new(0.12f, 0.09f, 0.07f);

    public void Build(House house)
    {
        var hud = HudKit.Of(house);
        var world = house.World;

        var hint = hud.Text("mouseCaptureHint", null, 240, 600, 800, 44, "", 24);
        hint.GameObject.SetActive(false);

        var desktop = world.CreateObject("desktopControls", hud.Canvas.Transform);
        var capture = desktop.AddComponent<LookCapture>();
        capture.player = player.Root;
        capture.optionButton = controls.OptionButton;
        capture.optionMenu = panels.OptionMenu;
        capture.revivePanel = panels.Revive.Panel;
        capture.hint = hint;

        var display = desktop.AddComponent<TouchControlsDisplay>();
        display.controls.AddRange([controls.Joystick, controls.CrouchParent, buttons.Forward, buttons.Reverse]);

        var card = hud.Image("heldNoteCard", null, 430, 420, 420, 210, Paper);
        card.RaycastTarget = false;
        var words = hud.Text("heldNoteWords", card.GameObject, 20, 14, 380, 182, "", 21);
        words.Color = Ink;
        card.GameObject.SetActive(false);
        var notes = desktop.AddComponent<HeldNoteCard>();
        notes.models.AddRange(HeldNoteCard.Notes.Select(n => hand.Models.GetValueOrDefault(n.Model)
            ?? throw new InvalidOperationException($"no hand model '{n.Model}' for the note card")));
        notes.card = card.GameObject;
        notes.words = words;

        // One line along the very bottom, below every button, on a dark strip that keeps it readable over the item in hand.
        var plate = hud.Image("soundCaptionPlate", null, 240, 4, 800, 34, new Color(0, 0, 0, 0.6f));
        plate.RaycastTarget = false;
        var caption = hud.Text("soundCaption", plate.GameObject, 0, 0, 800, 34, "", 20);
        RectTransform.Of(caption.GameObject).Stretch();
        caption.GameObject.SetActive(false);
        plate.GameObject.SetActive(false);
        var captions = desktop.AddComponent<SoundCaptions>();
        captions.shown = caption;
        captions.listener = player.Eye.Transform;

        var pages = SettingsPage.Build(world);
        SettingsPage.OpensFrom(hud.Button("settingsButtonIG", panels.OptionMenu, 490, 120, 300, 80, "Settings", null), pages);
    }
}
