/*
 * Runs the game against the real desktop host, wrapped in a recorder, and checks the sheets and
 * notices it puts on screen. Purchases and videos go from a request through a sheet to a report
 * back to the game. The save tests prepare a folder with a damaged, missing or blocked save before
 * the store opens it, then start a player and read the message. Most tests begin with Start, which
 * also waits for the game to settle.
 */
using Fenna.Desktop;

namespace Fenna.Tests.Desktop;

public sealed class DesktopHostTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    public void APurchaseIsReportedOnceAndOnlyWhenConfirmed(int item)
    {
        using var player = Start();
        var bought = new List<int>();
        SystemNotify.Instance.ItemBought += bought.Add;

        player.Do(() => SystemPorting.BuyItem(item)).Wait(1);
        Assert.Contains(player.Texts, text => text.Contains("Nothing is charged"));
        // The sheet covers the game, so its buttons cannot be reached until the player answers.
        Assert.False(player.CanTap("Setting"));
        player.Tap("HostCancel").Step();
        Assert.Empty(bought);

        player.Do(() => SystemPorting.BuyItem(item)).Wait(1).Tap("HostConfirm").Step();
        // The list holds both rounds, so a single entry also proves that the cancelled one
        // reported nothing later.
        Assert.Equal([item], bought);
        Assert.Empty(player.Live<HostSheet>());
    }

    [Fact]
    public void AVideoPaysOnlyWhenWatchedToItsEnd()
    {
        using var player = Start();
        int paid = 0;
        // A counter stands in the place of the reward, so a double payment would show as 2.
        SystemNotify.Instance.VideoRewards[VideoResquet.GetOneLift] = () => paid++;
        Assert.True(SystemNotify.isVideoReady);

        // Cancelled at 4.8 seconds, just short of the end. The further six seconds run past the
        // point where the video would have finished, so a timer left running would pay here.
        player.Do(() => SystemPorting.OpenVideoAd(VideoResquet.GetOneLift)).Wait(4.8f).Tap("HostCancel").Wait(6);
        Assert.Equal(0, paid);

        // A full viewing is over within 5.1 seconds, and afterwards another video is ready.
        player.Do(() => SystemPorting.OpenVideoAd(VideoResquet.GetOneLift)).Wait(5.1f);
        Assert.Equal((1, true), (paid, SystemNotify.isVideoReady));
        Assert.Empty(player.Live<HostSheet>());
    }

    [Theory]
    [InlineData(SystemPorting.ANDROID_MSG_SHARE, 1)]
    [InlineData(SystemPorting.ANDROID_MSG_SHOW_MORE, 1)]
    [InlineData(SystemPorting.ANDROID_MSG_GOTO_RATE, 1)]
    [InlineData(SystemPorting.ANDROID_MSG_SHOW_AD, 0)]
    [InlineData(SystemPorting.LevelEntered + 51, 0)]
    public void OtherCodesShowAtMostAPassingNotice(int code, int notices)
    {
        using var player = Start();

        SystemPorting.SendMesseageToAndroid(code);
        // The same code is sent twice before a step, yet at most one notice may be up.
        SystemPorting.SendMesseageToAndroid(code);

        Assert.Equal(notices, player.Step().Live<HostNotice>().Count());
        Assert.True(player.CanTap("Setting"));
        Assert.Empty(player.Wait(3).Live<HostNotice>());
    }

    /// <summary>The share button pays on the tap, so the notice must not read as if nothing came of it.</summary>
    [Theory]
    [InlineData("en", "Thank you for sharing!")]
    [InlineData("ar", "شكرًا لك على المشاركة!")]
    [InlineData("de", "Danke fürs Teilen!")]
    [InlineData("ru", "Спасибо, что поделились!")]
    public void APaidShareIsThankedForAndToldThatTheDesktopCannotShareItself(string language, string thanks)
    {
        using var player = new Player { Host = new RecordingHost(new DesktopHost()), PickedLanguage = language }
            .Progress(11).Start().Wait(5)
            .Do(() => LevelDataManager.Instance.CurrentLevel = 10)
            .Open(BottomViewType.ViewFinish).Open(UIPanelType.UIComplete);

        player.Tap("ShareForGems").Step();

        // The player began without gems, so all ten come from the tap.
        Assert.Equal(10, player.Gems);
        string notice = Assert.Single(player.Live<HostNotice>()).Node.Running<Label>().Single().Text;
        Assert.StartsWith(thanks, notice);
        // Comparing with the table's cell checks the whole notice, where the line before checks
        // only its opening words.
        Assert.Equal(HostTexts.Cell(HostText.SharedThanks, Language.IdOf(language)), notice);
    }

    [Theory]
    [InlineData("save.db", "save was damaged", false)]
    [InlineData("save.lock/in the way", "cannot be saved", false)]
    [InlineData("save.lock/in the way", "cannot be saved", true)]
    public void ThePlayerIsToldOnceOfTroubleWithTheSave(string strayFile, string message, bool seesIntro)
    {
        using var folder = new TempFolder();
        // Three bytes are no database, so a save.db made of them is damaged. The other path turns
        // save.lock into a folder, which stands in the way of a lock file of that name. Either
        // must be there before the store opens.
        new DiskFolder(folder.Root).TryWrite(strayFile, [1, 2, 3]);
        using var settings = SettingsStore.Open(folder.Root);
        using var player = Start(settings, seesIntro);

        Assert.Contains(player.Texts, text => text.Contains(message));
        // Ten seconds after the answer no sheet has come back.
        Assert.Empty(player.Tap("HostOk").Wait(10).Live<HostSheet>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingSaveGoesOnFromItsCopyAndSaysSo(bool isFolderInItsPlace)
    {
        using var folder = new TempFolder();
        using (var settings = SettingsStore.Open(folder.Root))
        using (new Player { Settings = settings }.Progress(12, gems: 500).Start())
        {
        }
        // Opening copies the save it finds. The first opening found none, so this second one is
        // needed to get a copy with the 500 gems.
        SettingsStore.Open(folder.Root).Dispose();
        File.Delete(folder["save.db"]);
        if (isFolderInItsPlace)
            Directory.CreateDirectory(folder["save.db"]);

        // A folder in its place is left there, so every start goes on from the copy.
        foreach (bool isMissing in new[] { true, isFolderInItsPlace })
        {
            using var settings = SettingsStore.Open(folder.Root);
            using var player = Start(settings);
            // With the file merely deleted, the first start writes a new save and the second has
            // nothing to report. With a folder in its place, both starts report it missing.
            Assert.Equal((500, isMissing), (player.Gems, player.Texts.Any(text => text.Contains("save was missing"))));
            // With a folder in its place, the save cannot be written, and the player is told so.
            Assert.Equal(isFolderInItsPlace, player.Texts.Any(text => text.Contains("cannot be saved")));
            // Two messages can follow one another, the missing save and the save that cannot be
            // written, so each is answered until none is left.
            while (player.CanTap("HostOk"))
                player.Tap("HostOk").Wait(1);
            Assert.True(player.CanTap("Farm"));
        }
        // The store must not remove a folder that it did not make.
        Assert.Equal(isFolderInItsPlace, Directory.Exists(folder["save.db"]));
    }

    // Arabic was picked. What became of the save and of its copy, and the machine's LANG, read as the desktop reads
    // it where LC_ALL is set but empty, so that the runtime's culture names no language.
    [Theory]
    [InlineData("damaged", "good", "de_DE.UTF-8", "ar", HostText.SaveRestored)]
    [InlineData("deleted", "good", "de_DE.UTF-8", "ar", HostText.SaveMissing)]
    [InlineData("damaged", "none", "de_DE.UTF-8", "de", HostText.SaveLost)]
    [InlineData("damaged", "damaged", "de_DE.UTF-8", "de", HostText.SaveLost)]
    [InlineData("damaged", "damaged", "ru_RU.UTF-8", "ru", HostText.SaveLost)]
    [InlineData("deleted", "damaged", "ja_JP.UTF-8", "ja", HostText.SaveLost)]
    [InlineData("damaged", "damaged", "nl_NL.UTF-8", "en", HostText.SaveLost)]
    public void TheNoticeOfADamagedSaveSpeaksTheLanguageThatPlayGoesOnIn(
        string save, string copy, string locale, string code, HostText notice)
    {
        using var folder = new TempFolder();
        using (var settings = SettingsStore.Open(folder.Root))
        using (new Player { Settings = settings, PickedLanguage = "ar" }.Start())
        {
        }
        // A good start copies the save; without one there is nothing to go on from, and play starts anew.
        if (copy != "none")
            SettingsStore.Open(folder.Root).Dispose();
        // Spoiled only after the opening above has made it; the other way round, that opening
        // would write a good copy over it.
        if (copy == "damaged")
            File.WriteAllText(folder["save.backup.db"], "no copy either");
        if (save == "deleted")
            File.Delete(folder["save.db"]);
        else
            File.WriteAllText(folder["save.db"], "this is no database");

        // Opened only now, when save and copy are in the state under test.
        using var damaged = SettingsStore.Open(folder.Root);
        using var player = new Player
        {
            Settings = damaged,
            Host = new RecordingHost(new DesktopHost()),
            DeviceLanguage = DeviceLanguage.Read(name => name switch { "LC_ALL" => "", "LANG" => locale, _ => null }, ""),
            SeesIntro = true,
        }.Start();
        // The intro comes before the saved language is taken up.
        player.WaitUntil(() => player.Texts.Contains("Loading...")).WaitUntil(() => player.HasLoaded).Wait(1);

        // A good copy keeps the picked Arabic, whatever LANG says. Without one the machine's
        // language decides, and nl_NL, which the game does not offer, ends as English.
        int language = Language.IdOf(code);
        var said = player.Find<MessageSheet>().Node.Running<Label>().Select(label => label.Text);
        // The sheet has exactly two labels, the message and its button, and both must be in the
        // same language.
        Assert.Equal([HostTexts.Cell(notice, language), TextTable.Cell(TextId.Ok, language)], said);

        // The game plays on in that language.
        player.Tap("HostOk").Wait(1);
        Assert.Equal(language, Language.currentLanguage);
    }

    [Fact]
    public void TheHostSpeaksEveryLanguage()
    {
        using var player = Start();
        var said = Enumerable.Range(1, TextTable.LanguageCount).SelectMany(language =>
        {
            // The query is lazy: all texts of one language are turned into strings before the next
            // language is picked. Collecting them first and converting later would say them all in
            // the last language.
            Language.Pick(language);
            return Enum.GetValues<HostText>().Select(text => HostTexts.Say(text).ToString());
        });

        // A text left the same in two languages fails here, as do two messages with equal words.
        Assert.Distinct(said);
    }

    /// <summary>
    /// Without a store of its own, a test gets a new one with no folder named. The five seconds let
    /// the start finish, so that any message about the save is already up.
    /// </summary>
    private static Player Start(SettingsStore? settings = null, bool seesIntro = false) => new Player
    {
        Settings = settings ?? new(), Host = new RecordingHost(new DesktopHost()), SeesIntro = seesIntro,
    }.Start().Wait(5);
}
