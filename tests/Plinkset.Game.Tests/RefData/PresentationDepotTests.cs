/*
 * Exercises the texts, help pictures, tutorials and lobby banner counts that the game builds from
 * its presentation records. Tests that need a running game put their records in first, then start
 * it and read the controllers from its Root. After a restart they go through Root again instead of
 * keeping the earlier controller. The help and banner tests build their object directly and start
 * no game.
 */
using Plinkset.Game.RefData;
using Plinkset.Game.RefData.Records.Presentation;
using static Plinkset.Game.RefData.Records.Presentation.RDLocalization;
using static Plinkset.Game.RefData.TutorialController;

namespace Plinkset.Game.Tests.RefData;

public sealed class PresentationDepotTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each one gets its own
    /// driver, and Dispose ends it.
    /// </summary>
    private readonly GameDriver m_game = new();

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_text_falls_back_from_the_language_to_English_to_the_key()
    {
        // The three records cover a text in both languages, one in English only and one with no
        // translations at all.
        m_game.PutRecords(
            new RDLocalization
            {
                reference = "hello",
                translationData = new() { [LanguageKey.English] = "Hello", [LanguageKey.German] = "Hallo" },
            },
            new RDLocalization
            {
                reference = "bye",
                translationData = new() { [LanguageKey.English] = "Bye" },
            },
            new RDLocalization { reference = "empty", translationData = null }
        );
        m_game.Start();
        // German is chosen before the restart and the texts are read after it, so the choice has
        // to survive the restart.
        m_game.Root.m_localization.SetCurrentLanguage(LanguageKey.German);
        m_game.Restart();

        // "PX#Hello" finds the record "hello": the marker is dropped and case is ignored. "empty"
        // has a record without texts and gives its key, while the two keys without a record give
        // an empty string.
        string[] keys = ["hello", "PX#Hello", "bye", "empty", "PX#No record", "unknown"];
        Assert.Equal(
            ["Hallo", "Hallo", "Bye", "empty", "", ""],
            keys.Select(key => m_game.Root.m_localization.TranslateString(key))
        );
        // Without a record the caller's fallback shows; the shortcut's fallback is the key without its marker.
        Assert.Equal(("No record", "Hallo"), (LM.Text("PX#No record"), LM.Text("PX#Hello")));
    }

    [Fact]
    public void English_only_holds_for_screen_texts_but_not_for_the_callers_voice()
    {
        // The presence of this feature record is what holds the screen texts to English.
        m_game.PutRecords(new RDFeature { reference = "english_only" });
        m_game.PutRecords(
            new RDLocalization
            {
                reference = "hello",
                translationData = new() { [LanguageKey.English] = "Hello", [LanguageKey.German] = "Hallo" },
            }
        );
        m_game.Start();
        var texts = m_game.Root.m_localization;
        Assert.Equal(LanguageKey.English, texts.GetCurrentLanguage());

        texts.SetCurrentLanguage(LanguageKey.German);

        // The plain call stays in English although German was just chosen; passing true as the
        // third argument gives the text in the chosen language.
        Assert.Equal(("Hello", "Hallo"), (texts.TranslateString("hello"), texts.TranslateString("hello", "", true)));
    }

    /// <summary>
    /// A code has to match as a whole and in its case: "zh" without a region and "DE" in capitals
    /// match nothing and fall back to English, as does a text that is no code.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", LanguageKey.SimplifiedChinese, "zh-CN")]
    [InlineData("zh-TW", LanguageKey.TraditionalChinese, "zh-TW")]
    [InlineData("zh", LanguageKey.English, "en")]
    [InlineData("DE", LanguageKey.English, "en")]
    [InlineData("tr", LanguageKey.TR, "tr")]
    [InlineData("System Language not found!", LanguageKey.English, "en")]
    public void A_culture_code_names_its_language_exactly(string code, LanguageKey language, string back)
    {
        m_game.Start();
        var texts = m_game.Root.m_localization;

        texts.SetCurrentLanguage(Localizations.GetLanguageFromCode(code));

        Assert.Equal((language, back), (texts.activeLanguage, texts.GetCultureCode()));
    }

    [Fact]
    public void A_help_picture_is_replaced_where_the_record_first_shows_it()
    {
        // The picture "a" stands in slots 1 and 3, so the test can tell the first match from the
        // others.
        var help = new Help(
            new RDHelp
            {
                reference = "rules",
                imagePath1 = "a",
                imagePath2 = "b",
                imagePath3 = "a",
            }
        );

        help.SetImageOverride("a", "x");
        // A second override for "a" replaces the first one in slot 1. A search through the
        // pictures now shown would find "x" there and change slot 3 instead.
        help.SetImageOverride("a", "y");
        // A picture that the record does not show is ignored without an error.
        help.SetImageOverride("none", "z");

        Assert.Equal(("y", "b", "a", null), (help.m_image1, help.m_image2, help.m_image3, help.m_image4));
    }

    [Fact]
    public void Tutorials_start_one_at_a_time_and_stay_complete_once_ended()
    {
        m_game.EditRecords<RDTutorial>(records =>
        {
            // The existing tutorials are removed, so that just the three below can start.
            records.Clear();
            records.Add(
                new()
                {
                    reference = "outgrown",
                    autoCompleteLevel = 1,
                    tutorialActions = null,
                }
            );
            records.Add(
                new()
                {
                    reference = "lock",
                    tutorialEnd = TutorialEnd.Store,
                    tutorialActions = [new() { action = 0 }],
                }
            );
            records.Add(new() { reference = "hint", tutorialActions = [new() { action = 2, parameter = "here" }] });
        });
        m_game.Start();
        var tutorials = m_game.Root.m_tutorialController;

        // The lobby has started the first that was due.
        Assert.True(tutorials.IsLobbyLocked());
        // "hint" must not run yet, because "lock" is still active.
        Assert.Empty(tutorials.GetActionsForActiveTutorials(2));
        tutorials.StartTutorial(TutorialStart.Lobby, 1);
        tutorials.EndTutorial(TutorialEnd.Store);
        Assert.False(tutorials.IsLobbyLocked());
        // "hint" is active although nothing was started after "lock" ended.
        Assert.Equal("here", Assert.Single(tutorials.GetActionsForActiveTutorials(2)).m_parameter);

        m_game.Restart();
        string[] references = ["outgrown", "lock", "hint", "unknown"];
        // "outgrown" is complete through its level and "lock" because it was ended. "hint" was
        // active but not ended, so it stays open, and an unknown reference counts as complete.
        Assert.Equal([true, true, false, true], references.Select(m_game.Root.m_tutorialController.IsTutorialComplete));
    }

    [Fact]
    public void When_all_banner_slots_are_taken_the_event_that_ends_first_loses_its_count()
    {
        m_game.OpenHost();
        var banner = new LobbyBanner(new RDLobbyBanner(), new TovanTimeController(_ => { }));
        for (var i = 0; i < 20; i++)
        {
            // Asking for a count claims a slot for the event. Events 3 and 4 share the earliest
            // end, 300, which makes the choice between them visible.
            banner.GetShowCount($"event{i}", i is 3 or 4 ? 300 : 900);
            banner.IncrementShowCount($"event{i}");
        }

        // The twenty slots are taken, so "late" pushes out "event3", the first of the two that end
        // at 300.
        Assert.Equal(0, banner.GetShowCount("late", 1000));

        // "event4" has to be asked about first: the question about "event3" claims a slot again
        // and would push out "event4".
        Assert.Equal(1, banner.GetShowCount("event4", 300));
        Assert.Equal(0, banner.GetShowCount("event3", 300));
    }
}
