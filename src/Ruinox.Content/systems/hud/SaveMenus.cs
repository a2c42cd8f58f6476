/*
 * Builds system mode's menu and the dialogs that save and load a system. SystemMenu opens the save
 * and load menus by name, and both are a SlotMenu that differs only in the slot component it has
 * SaveSlots create. The message menus take their names from UISaveSlot and UILoadSlot and their
 * layout from MessageMenu, where a fourth caption adds the confirming button.
 */
using Kestrane.SystemRuinox;

namespace Kestrane.Content;

/// <summary>System mode's own menu.</summary>
internal sealed class SystemMenu() : ModeMenu(Name)
{
    public new const string Name = "SystemMenu";

    protected override void AddOwnButtons(TemplateBuilder body)
    {
        // The body must already sit beneath a WindowTween, since a failed search throws here.
        body.Object.FindInParents<WindowTween>()!.Object.Add(new UICloseOnClear());
        // Offer works on what Opens returns: it gets the UIButtonShowDynamicMenu there and gives
        // it the galaxy menu as an alternative.
        SystemSelectionGalaxyMenu.Offer(
            body.Button("Systems", "SYSTEM_CHOOSE", Icons.Orbit).Opens(UISolar.SystemSelectMenu)
        );
        body.Button("Save", "SYSTEM_SAVE", Icons.Save).Opens(SaveSystemMenu.Name);
        body.Button("Load", "SYSTEM_LOAD", Icons.Load).Opens(LoadSystemMenu.Name);
    }
}

internal abstract class SlotMenu<TSlot>(string name, Caption title) : MenuEntry(name)
    where TSlot : UIGameSlotBase, new()
{
    protected override void Build(TemplateBuilder menu)
    {
        // The height follows from the slots, so a change to their count or size resizes the window
        // too.
        var window = menu.Dialog(title, 860, SideWindows.FrameHeight + SaveSlots.Height);
        window.Frame.Add(new UICloseOnClear());
        window.Body.Slots<TSlot>();
    }
}

internal sealed class SaveSystemMenu() : SlotMenu<UISaveSlot>(Name, "SYSTEM_SAVE")
{
    public const string Name = "SaveSystem";
}

internal sealed class LoadSystemMenu() : SlotMenu<UILoadSlot>(Name, "SYSTEM_LOAD")
{
    public const string Name = "LoadSystem";
}

/// <summary>A few words and a button. With something to confirm, there is a second to do it.</summary>
internal abstract class MessageMenu(string name, Caption title, Caption words, Caption? confirm = null)
    : MenuEntry(name)
{
    protected override void Build(TemplateBuilder menu)
    {
        var window = menu.Dialog(title, 780, 440);
        // Both buttons end by clicking the window's own close button, so there is one way out.
        var close = window.Close.Get<Button>();
        window.Body.Paragraph(words).Grow();
        // Enter dismisses it, or cancels: a save is never overwritten by a key pressed before the words were read.
        var buttons = window.Body.Row("Buttons").Add(new UISelectFirstMenuItemOnEnable());
        buttons.Button("Dismiss", confirm is null ? "SYSTEM_OK" : "SYSTEM_CANCEL").Grow().OnClick(close.Click);
        if (confirm is not { } action)
            return;

        menu.Add(new UIConfirmation(), out var confirmation);
        // Confirm is attached ahead of the close, so it comes first where handlers run in the
        // order they were added.
        buttons.Button("Confirm", action).Primary().Grow().OnClick(confirmation.Confirm).OnClick(close.Click);
    }
}

internal sealed class ConfirmSaveMenu()
    : MessageMenu(UISaveSlot.ConfirmMenu, "SYSTEM_SAVE", "SYSTEM_CONFIRM_SAVE", "SYSTEM_OVERWRITE");

internal sealed class ConfirmLoadMenu()
    : MessageMenu(UILoadSlot.ConfirmMenu, "SYSTEM_LOAD", "SYSTEM_CONFIRM_LOAD", "SYSTEM_LOAD");

internal sealed class SystemSavedMenu() : MessageMenu(UISaveSlot.SavedMenu, "SYSTEM_SAVE", "SYSTEM_SAVED");

internal sealed class SystemUnreadableMenu() : MessageMenu(UILoadSlot.FailedMenu, "SYSTEM_LOAD", "SYSTEM_UNREADABLE");

internal static class SaveSlots
{
    /// <summary>
    /// Each slot is counted with a gap after it, and the last gap is taken off: 5 × 98 is 490, plus
    /// four gaps. The column in Slots must use the same gap.
    /// </summary>
    public const float Height = Count * (SlotHeight + Theme.SmallGap) - Theme.SmallGap;

    private const int Count = 5;
    private const float SlotHeight = 98;

    public static TemplateBuilder Slots<TSlot>(this TemplateBuilder parent)
        where TSlot : UIGameSlotBase, new()
    {
        var slots = parent.Column("Slots", Theme.SmallGap);
        for (int number = 1; number <= Count; number++)
        {
            var slot = slots
                .Control($"Slot{number}", new Button())
                .AsList(Axis.Horizontal, 28)
                .Aligned(Anchor.Left)
                .Padded(new Insets(32, 0))
                .Tall(SlotHeight);
            slot.Text(Caption.Literal($"{number}"), bold: true).Tinted(Palette.MutedText);
            var used = slot.Row("Used");
            used.Icon(Icons.Orbit).Tinted(Palette.Accent);
            // The initialiser builds as well as wires: timeStamp adds a text to the used row, and
            // hasNoSave adds the empty caption after that row.
            slot.Add(
                new TSlot
                {
                    saveSlotNumber = number,
                    hasSave = used,
                    timeStamp = used.Text(Caption.None).CaptionLabel,
                    hasNoSave = slot.Text("SYSTEM_SLOT_EMPTY").Tinted(Palette.MutedText),
                }
            );
        }
        return slots;
    }
}
