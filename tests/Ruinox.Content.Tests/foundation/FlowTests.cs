/*
 * Boots the game's content in-process and drives it frame by frame, through controllers reached by
 * static members and through fed key and mouse input. The constructor boots and steps frames, so a
 * test begins on the menu scene with the consent question about to open. Tests then ask for a
 * scene, menu or setting, let frames or seconds pass, and read the outcome from the stage, the
 * keyboard focus or a controller. Waits on a scene change have a frame limit, so a stuck load
 * fails an assertion instead of hanging.
 */
using Kestrane.Content;
using static Kestrane.SceneManagement.SceneController;

namespace Kestrane.Tests;

/// <summary>What play scripts cannot ask of the real main menu.</summary>
public sealed class FlowTests : EngineTest
{
    public FlowTests()
    {
        GameContent.Boot();
        Frames();
    }

    [Fact]
    public void ARequestDuringAChangeOfSceneIsRefusedAndEverySceneSharesOneSetOfControllers()
    {
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == Device.AppVersion);
        foreach (var scene in Enum.GetValues<SceneName>().Reverse())
        {
            // When this loop reaches a scene, the last change has ended, so the request is taken
            // up.
            SceneController.instance.LoadScene(scene);
            for (int frame = 0; frame < 300 && MasterController.Control.IsChangingScene; frame++)
            {
                // Asks in each frame for a scene other than the one being loaded: Planet while
                // Menu loads, Menu otherwise. Had one of these been accepted or queued, the active
                // scene below would be the wrong one.
                SceneController.instance.LoadScene(scene == SceneName.Menu ? SceneName.Planet : SceneName.Menu);
                Frames();
            }
            Assert.Equal((scene, scene.ToString()), (ActiveScene, Stage.Scene!.Name));
            // A scene that brought its own controllers without giving way to the existing ones
            // would make this two.
            Assert.Single(Stage.FindAll<GlobalControllers>());
        }
    }

    [Fact]
    public void ALightRunsOverTheHoneycombWhileItCoversALoadAndLeavesNoTrace()
    {
        Image[] faces =
        [
            .. ScreenTransition
                .Instance._hexColumn.SelectMany(column => column.Children.ToArray())
                .Select(hexagon => hexagon.Object.Get<Image>()),
        ];
        // Taken before the load starts, in the same order as the faces, so index i names the same
        // hexagon in both arrays.
        Colour[] resting = Array.ConvertAll(faces, face => face.Colour);
        var lit = new HashSet<int>();
        SceneController.instance.LoadScene(SceneName.Galaxy);
        for (int frame = 0; frame < 300 && MasterController.Control.IsChangingScene; frame++)
        {
            Frames();
            // A face counts as lit when its red rises above its resting red. The set gathers over
            // the whole load, since the light moves on and a single frame might show few faces or
            // none.
            lit.UnionWith(Enumerable.Range(0, faces.Length).Where(i => faces[i].Colour.R > resting[i].R));
        }

        Assert.NotEmpty(lit);
        Assert.Equal(resting, faces.Select(face => face.Colour));

        // However long a load keeps the honeycomb over the screen, the light is never gone from it for a frame.
        ScreenTransition._sceneTransition = true;
        // The flag set by hand holds the honeycomb closed with no load behind it, and two seconds
        // let the closing sweep finish.
        Seconds(2);
        Assert.False(ScreenTransition.Instance.IsSweeping);
        var dimmest = float.MaxValue;
        for (int frame = 0; frame < 600; frame++)
        {
            Frames();
            // Takes the brightest face of this frame as a multiple of its resting blue, and keeps
            // the lowest such value over all frames. One frame without light would give 1 and fall
            // below the 1.5 asked for later.
            dimmest = Math.Min(dimmest, Enumerable.Range(0, faces.Length).Max(i => faces[i].Colour.B / resting[i].B));
        }
        // Lets the held transition run out before the colours are compared, so the last assertion
        // sees the honeycomb at rest.
        ScreenTransition.Instance.StartTransition();
        Seconds(3);

        Assert.InRange(dimmest, 1.5f, 2f);
        Assert.Equal(resting, faces.Select(face => face.Colour));
    }

    [Fact]
    public void AMenuAskedForTwiceOpensOnceAndGoesWithItsScene()
    {
        int opened = 0;
        UIDynamicMenuController.ShowMenu(SettingsMenu.Name, null, () => opened++);
        // The second request comes before a frame has run, while the first menu is still on its
        // way, so the callback count tells whether a second one was opened.
        UIDynamicMenuController.ShowMenu(SettingsMenu.Name, null, () => opened++);
        Frames(2);
        Assert.Equal(1, opened);
        // Two frames in, the menu exists but is still opening; a second later it counts as shown.
        Assert.True(UIDynamicMenuController.IsMenuCreatedAndNotShownYet(SettingsMenu.Name));
        Seconds(1);
        Assert.True(UIDynamicMenuController.IsMenuCreatedAndShown(SettingsMenu.Name));

        MasterController.ResetScene();
        Frames();
        Assert.False(UIDynamicMenuController.DynamicMenuInvoked);
    }

    [Fact]
    public void AQuestionOpensWithItsFirstAnswerReadyForEnter()
    {
        // A new profile is asked for consent as the menu opens, and Enter answers at once: no.
        string consent = MediationController.dataDialogDynamicInstanceRef;
        // The dialog has to finish opening before it counts as shown and its first answer can be
        // read.
        Seconds(1);
        Assert.Equal("Decline", Opened(consent));
        Strike(Key.Enter);
        Seconds(1);
        Assert.False(UIDynamicMenuController.IsMenuCreated(consent));
        Assert.True(MediationController.HasConsentBeenRequested());
        // Declining is stored as 0, while the separate requested flag records that the question
        // was put at all.
        Assert.Equal(0, MediationController.ConsentStatus());

        // Asked again, it opens on leaving the answer as it is.
        MediationController.SetConsentRequestedStatus(1);
        MediationController.instance.ShowDialog(forcedShow: true);
        Seconds(1);
        Assert.Equal("KeepAnswer", Opened(consent));
        Strike(Key.Enter);
        Seconds(1);
        Assert.False(UIDynamicMenuController.IsMenuCreated(consent));
        // Enter on KeepAnswer leaves the 1 set above, where Decline would have made it 0.
        Assert.Equal(1, MediationController.ConsentStatus());

        // The other questions agree; one that would overwrite a save opens on cancelling.
        (string Menu, string Answer)[] questions =
        [
            (SystemRuinox.UISaveSlot.ConfirmMenu, "Dismiss"),
            (RatingController.MenuName, "WriteReview"),
            (LevelReachedMenu.Name, "Continue"),
            (SecretHints.MenuName, "Continue"),
        ];
        // The loop closes nothing between questions, so each new menu has to take the selection
        // over from the one before.
        foreach (var (menu, answer) in questions)
        {
            UIDynamicMenuController.ShowMenu(menu);
            Seconds(1);
            Assert.Equal(answer, Opened(menu));
        }

        // Returns the name of the selected widget, or null when nothing is selected, after
        // checking that the menu is fully shown and that the focus is drawn as the keyboard's.
        static string? Opened(string menu)
        {
            Assert.True(UIDynamicMenuController.IsMenuCreatedAndShown(menu));
            Assert.True(UiFocus.ByKeyboard);
            return UiFocus.Selected?.Name;
        }

        static void Strike(Key key)
        {
            // Press and release both arrive before the next frame, so a key tapped within one
            // frame must still count.
            InputFeed.SetKey(key, held: true);
            InputFeed.SetKey(key, held: false);
            Frames();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnceTheConsentQuestionIsAnsweredEnterOpensPlanetAsTheMenuFirstOffered(bool byMouse)
    {
        Seconds(1);
        Assert.Equal("Decline", UiFocus.Selected?.Name);
        if (byMouse)
        {
            InputFeed.MoveMouse(UiProbe.Find("Accept").Middle);
            // The button is held for a step of frames before it is let go, so press and release
            // are seen apart.
            foreach (bool held in (bool[])[true, false])
            {
                InputFeed.SetButton(MouseButton.Left, held);
                Frames();
            }
        }
        else
        {
            InputFeed.SetKey(Key.Enter, held: true);
            InputFeed.SetKey(Key.Enter, held: false);
        }
        Seconds(1);
        Assert.False(UIDynamicMenuController.IsMenuCreated(MediationController.dataDialogDynamicInstanceRef));
        Assert.Equal(byMouse ? 1 : 0, MediationController.ConsentStatus());
        // Even when the question was answered with the mouse, the focus goes to Planet and counts
        // as the keyboard's, so the next Enter works without an arrow key first.
        Assert.Equal((nameof(SceneName.Planet), true), (UiFocus.Selected?.Name, UiFocus.ByKeyboard));

        InputFeed.SetKey(Key.Enter, held: true);
        InputFeed.SetKey(Key.Enter, held: false);
        // Stops as soon as Planet is active and gives up after 600 steps, leaving the assertion to
        // report the failure.
        for (int frame = 0; frame < 600 && ActiveScene != SceneName.Planet; frame++)
            Frames();
        Assert.Equal(SceneName.Planet, ActiveScene);
    }

    [Fact]
    public void ADialogTooLargeForTheScreenShrinksToFit()
    {
        var canvas = new TemplateBuilder("Menu").AsCanvas();
        canvas.FoldingWindow("Wide", Caption.None, width: 2320, height: 800);
        var window = canvas.Object.Instantiate().FindInChildren<WindowTween>()!;
        window.TriggerTransition(close: false);
        Seconds(1);
        // The window is 2320 units wide in its template and covers 1160 pixels here, with one
        // pixel of tolerance.
        Assert.Equal(1160, window.Get<UiRect>().ScreenArea.Width, 1f);

        Screen.SetSize(720, 1280);
        Frames();
        // After the screen narrows to 720 pixels, the open window must follow without being opened
        // again: no wider than the screen, yet still filling nearly all of it.
        Assert.InRange(window.Get<UiRect>().ScreenArea.Width, 680, 720);
    }

    [Fact]
    public void TheHiddenLanguageChangesEveryLabelButTheWayBackAndIsRewarded()
    {
        UIDynamicMenuController.ShowMenu(SettingsMenu.Name);
        Seconds(1);
        ((Toggle)UiProbe.Find("LanguageTab").Widget!).IsOn = true;
        ((Button)UiProbe.Find("Velthi").Widget!).Click();
        Frames();

        // Labels drawn in another font than Velthi's are the ones the change left alone. They may
        // only belong to language buttons, and one must read English, so that a player can find
        // the way back.
        var plain = Stage.FindAll<Label>().Where(label => label.Font != VelthiScript.Font);
        Assert.All(plain, label => Assert.NotNull(label.FindInParents<UIButtonLocalisation>()));
        Assert.Contains(plain, label => label.Text == "English");
        Assert.True(AchievementsController.controller.achievements.Single(it => it.IsVelthi).IsUnlocked);
    }
}
