/*
 * Checks the desktop host's side of calls made by name: what appears on the overlay, what is
 * answered and when. Each test makes calls through Engine.Host, advances frames with HostTestKit,
 * then looks at the overlay and at the answers the kit collected. An answer is recorded as
 * frame:method(argument), so the expected strings fix its timing too. Answers are delivered on a
 * later frame, not inside the call or click that caused them. The permission tests also use the
 * microphone backend and the preference store, which together decide the result.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Host;
using PetHouse.Engine.Prefs;
using PetHouse.Engine.Tests.Prefs;
using PetHouse.Engine.Time;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Host;

/// <summary>What the desktop host shows and answers: banner, toasts, the video stand-in and the recording permission.</summary>
public sealed class DesktopHostTests
{
    /// <summary>
    /// Looks the overlay up afresh each time and fails the test if it does not exist, so call it
    /// only after something has made the host create one.
    /// </summary>
    private static HostOverlay Overlay(HostTestKit kit)
    {
        var overlay = kit.Engine.Find(HostOverlay.ObjectName)?.GetComponent<HostOverlay>();
        Assert.NotNull(overlay);
        return overlay;
    }

    [Fact]
    public void Banner_ShowsUntilHidden_AndSurvivesASceneLoad()
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call("ShowBanner", "");
        kit.Frames(1);
        Assert.True(Overlay(kit).BannerShown);
        Assert.Equal(HostOverlay.BannerText, kit.Engine.Find("BannerText")?.GetComponent<UiText>()?.Text);

        // Switches scenes at once. A banner belonging to the active scene would be destroyed here
        // and missing below.
        kit.Engine.Scenes.LoadNow(0);
        kit.Frames(1);
        Assert.NotNull(kit.Engine.Find("Banner"));

        kit.Engine.Host.Call("HideBanner", "");
        kit.Frames(1);
        Assert.False(Overlay(kit).BannerShown);
        Assert.Null(kit.Engine.Find("Banner"));
    }

    [Theory]
    [InlineData("Rate", "Thanks for rating Pet House!")]
    [InlineData("Share", "Thanks for sharing Pet House!")]
    [InlineData("shareAPP2", "Thanks for sharing Pet House!")]
    public void Toast_ShowsForAWhileThenGoes(string method, string text)
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call(method, "");
        kit.Frames(1);
        Assert.Equal(text, Overlay(kit).ToastText);

        // Turns the toast's length into frames at 60 a second; the extra frame takes it past the
        // end despite the cast rounding down.
        kit.Frames((int)(HostOverlay.ToastSeconds * 60) + 1);
        Assert.Null(Overlay(kit).ToastText);
    }

    [Theory]
    [InlineData("Eclipse_Reklame", "KujnaLok")]
    [InlineData("callFlurry_single", "Like")]
    [InlineData("Vibrate", "")]
    public void LoggedOnlyCalls_ShowNothing(string method, string argument)
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call(method, argument);
        kit.Frames(2);
        var overlay = kit.Engine.Find(HostOverlay.ObjectName)?.GetComponent<HostOverlay>();
        // A missing overlay is accepted too, since a call with nothing to show need not create
        // one.
        Assert.True(overlay is null || (!overlay.BannerShown && overlay.ToastText is null && !overlay.IsVideoShowing));
        // The call still has to leave exactly one line in the log, even though nothing appears.
        Assert.Single(kit.Engine.Host.CallLog.Lines);
    }

    [Fact]
    public void Video_PlayedToItsEnd_AnswersWithTheSameKey_AfterThreeSeconds()
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call("ShowRewardVide0", "DupliCoins2048");
        kit.Frames(1);
        Assert.True(Overlay(kit).IsVideoShowing);
        Assert.NotNull(kit.Engine.Find("Video"));

        // With the one before, this makes frame 90: 1.5 s of 3 s, so the bar is half full.
        kit.Frames(89);
        Assert.Equal(0.5f, kit.Engine.Find("VideoBar")!.GetComponent<UiImage>()!.FillAmount, 3);
        kit.Frames(89);
        Assert.InRange(Overlay(kit).VideoProgress, 0.99f, 1f);
        // Frame 179 is one short of the end, so no answer may have gone out yet.
        Assert.Empty(kit.Ads.Got);

        // Frame 180 ends the video (3 s), frame 181 delivers the answer.
        kit.Frames(2);
        Assert.Equal(new[] { "181:IzAS_OdgledaoVideo(DupliCoins2048)" }, kit.Ads.Got);
        Assert.False(Overlay(kit).IsVideoShowing);
        Assert.Null(kit.Engine.Find("Video"));
    }

    [Fact]
    public void Video_RunsOnRealTime_WhileTheGameIsPaused()
    {
        using var kit = new HostTestKit(withFolder: false);
        // With scaled time stopped, the answer can still arrive in frame 181 only if the video
        // counts real time.
        kit.Engine.TimeScale = 0f;
        kit.Engine.Host.Call("ShowRewardVide0", "MainScena");
        kit.Frames(181);
        Assert.Equal(new[] { "181:IzAS_OdgledaoVideo(MainScena)" }, kit.Ads.Got);
    }

    [Fact]
    public void Video_ClosedEarly_AnswersNothing()
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call("ShowRewardVide0", "zaSpavanje");
        kit.Frames(90);
        Overlay(kit).CloseButton!.Click();
        // Runs far beyond frame 181, where a played-out video would have answered, to show that
        // the answer is dropped and not just late.
        kit.Frames(300);

        Assert.Empty(kit.Ads.Got);
        Assert.False(Overlay(kit).IsVideoShowing);
    }

    [Fact]
    public void Video_RequestedWhileOneShows_IsIgnored()
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call("ShowRewardVide0", "first");
        kit.Frames(60);
        kit.Engine.Host.Call("ShowRewardVide0", "second");
        // Long enough for a second video to finish had it been queued or started: from frame 60 it
        // would answer by about frame 241. The single answer with the first key at frame 181 also
        // shows that the running video was not restarted.
        kit.Frames(300);

        Assert.Equal(new[] { "181:IzAS_OdgledaoVideo(first)" }, kit.Ads.Got);
    }

    [Fact]
    public void VideoReadiness_IsAlwaysAnsweredReady()
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call("ImaLiVideoReward", "");
        kit.Frames(1);
        Assert.Equal(new[] { "1:IzAS_statusRewardVideo(ready)" }, kit.Ads.Got);
    }

    [Theory]
    [InlineData(true, "true", "granted")]
    [InlineData(false, "false", "denied")]
    public void Permission_FirstRequestAsksThePlayer_AndTheAnswerIsRemembered(bool yes, string answer, string remembered)
    {
        using var kit = new HostTestKit(withFolder: true, "Desk mic");
        // Having a microphone is not enough; until the player agrees the query answers no.
        Assert.False(kit.Engine.Host.Call("HasAudioRecordingPremission").IsTrue);

        kit.Engine.Host.Call("RequestAudioRecordingPremission");
        kit.Frames(30);
        Assert.True(Overlay(kit).IsAsking);
        // Thirty frames pass without an answer: the request waits for the player and does not time
        // out into a default.
        Assert.Empty(kit.Permission.Got);

        Assert.Equal(DesktopHost.PermissionQuestion, kit.Engine.Find("QuestionTextLabel")?.GetComponent<UiText>()?.Text);
        (yes ? Overlay(kit).YesButton : Overlay(kit).NoButton)!.Click();
        // The click removes the question immediately, but the answer waits for the next frame,
        // hence 31 below.
        Assert.Empty(kit.Permission.Got);
        Assert.Null(kit.Engine.Find("Question"));
        kit.Frames(1);

        Assert.Equal(new[] { $"31:GivePremissionToRecordAudioFromAS({answer})" }, kit.Permission.Got);
        Assert.Equal(remembered, kit.Engine.Prefs.GetString(DesktopHost.PermissionKey));
        Assert.Equal(yes, kit.Engine.Host.Call("HasAudioRecordingPremission").IsTrue);

        // A remembered yes answers the next request without asking; after a no, pressing the button asks again.
        kit.Engine.Host.Call("RequestAudioRecordingPremission");
        if (yes)
        {
            // Checked before any tick, so the question was not shown even briefly.
            Assert.False(Overlay(kit).IsAsking);
            kit.Frames(1);
            Assert.Equal($"32:GivePremissionToRecordAudioFromAS({answer})", kit.Permission.Got[^1]);
        }
        else
        {
            kit.Frames(1);
            Assert.True(Overlay(kit).IsAsking);
            Overlay(kit).YesButton!.Click();
            kit.Frames(1);
            // Cuts off the frame number before the colon, because here only the answer matters.
            Assert.Equal("GivePremissionToRecordAudioFromAS(true)", kit.Permission.Got[^1][(kit.Permission.Got[^1].IndexOf(':') + 1)..]);
            // The later yes replaces the stored refusal.
            Assert.Equal(DesktopHost.Granted, kit.Engine.Prefs.GetString(DesktopHost.PermissionKey));
        }
    }

    [Fact]
    public void Permission_WithoutMicrophone_IsRefusedWithoutAskingAndNotRemembered()
    {
        using var kit = new HostTestKit(withFolder: false);
        kit.Engine.Host.Call("RequestAudioRecordingPremission");
        kit.Frames(1);

        Assert.Equal(new[] { "1:GivePremissionToRecordAudioFromAS(false)" }, kit.Permission.Got);
        Assert.False(Overlay(kit).IsAsking);
        // Having no device is not the player's decision, so nothing is stored for it.
        Assert.False(kit.Engine.Prefs.HasKey(DesktopHost.PermissionKey));

        // A microphone plugged in later gets the question.
        kit.Engine.Audio.Microphone.UseBackend(new BufferCaptureBackend("USB mic"));
        kit.Engine.Host.Call("RequestAudioRecordingPremission");
        // The question opens within the call itself; no frame is needed between request and
        // display.
        Assert.True(Overlay(kit).IsAsking);
    }

    [Fact]
    public void Permission_Granted_LapsesWhileTheMicrophoneIsGone()
    {
        using var kit = new HostTestKit(withFolder: false, "Desk mic");
        // Stores the consent directly, which skips the question and leaves the microphone as the
        // one thing that changes.
        kit.Engine.Prefs.SetString(DesktopHost.PermissionKey, DesktopHost.Granted);
        Assert.True(kit.Engine.Host.Call("HasAudioRecordingPremission").IsTrue);

        // A backend without device names stands for an unplugged microphone.
        kit.Engine.Audio.Microphone.UseBackend(new BufferCaptureBackend());
        Assert.False(kit.Engine.Host.Call("HasAudioRecordingPremission").IsTrue);
        kit.Engine.Host.Call("RequestAudioRecordingPremission");
        kit.Frames(1);
        Assert.Equal(new[] { "1:GivePremissionToRecordAudioFromAS(false)" }, kit.Permission.Got);
        // The refusal is temporary: the stored consent stays as it was, although both the query
        // and the request answered no.
        Assert.Equal(DesktopHost.Granted, kit.Engine.Prefs.GetString(DesktopHost.PermissionKey));
    }

    [Fact]
    public void Permission_RequestsWhileAsking_GetOneAnswer()
    {
        using var kit = new HostTestKit(withFolder: false, "Desk mic");
        kit.Engine.Host.Call("RequestAudioRecordingPremission");
        // The second request arrives while the question is open and must join it; a separate
        // question or a queued answer would give a second entry below.
        kit.Engine.Host.Call("RequestAudioRecordingPremission");
        Overlay(kit).AnswerQuestion(true);
        kit.Frames(2);

        Assert.Equal(new[] { "1:GivePremissionToRecordAudioFromAS(true)" }, kit.Permission.Got);
    }

    [Fact]
    public void Permission_IsRememberedInTheDataFolderAcrossRuns()
    {
        var folder = new TempFolder();
        try
        {
            // Both runs share this clock and folder, so the stored data is what links them.
            var clock = new ManualClock(HostTestKit.Start);
            var first = new Engine(new EngineOptions { Clock = clock, Prefs = new PreferenceStore(folder.Path, clock) });
            first.Audio.Microphone.UseBackend(new BufferCaptureBackend("Desk mic"));
            first.Host.Call("RequestAudioRecordingPremission");
            first.FindFirst<HostOverlay>()!.AnswerQuestion(true);
            // Shut down before the second engine opens the same folder, so that the answer is on
            // disk by then. No frame has run, so remembering the choice does not depend on
            // delivering the answer.
            first.Shutdown();

            var second = new Engine(new EngineOptions { Clock = clock, Prefs = new PreferenceStore(folder.Path, clock) });
            second.Audio.Microphone.UseBackend(new BufferCaptureBackend("Desk mic"));
            Assert.True(second.Host.Call("HasAudioRecordingPremission").IsTrue);
            // Takes the second tab-separated column, the method name. The file is read while the
            // second engine still runs, so its line must already be written, and added after the
            // first run's line rather than replacing it.
            var methods = File.ReadAllLines(Path.Combine(folder.Path, HostLog.FileName)).Select(l => l.Split('\t')[1]);
            Assert.Equal(new[] { "RequestAudioRecordingPremission", "HasAudioRecordingPremission" }, methods);
            second.Shutdown();
        }
        finally
        {
            folder.Dispose();
        }
    }
}
