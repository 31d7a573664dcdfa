/*
 * Loads records whose lists are null and checks that the game still boots and builds its models
 * from them. Put adds one such record per type under a shared name, before Start, so that loading
 * itself has to cope with the gaps. The test then waits for the lobby and looks up the models by
 * that name.
 */
using System.Runtime.CompilerServices;
using Plinkset.Game.RefData.Records.Presentation;

namespace Plinkset.Game.Tests.RefData;

/// <summary>A key that the service leaves out decodes as null, whatever the record's constructor would have set.</summary>
public sealed class SparseRecordTests
{
    private const string Name = "sparse";

    [Fact]
    public void Records_without_their_lists_load_and_make_models()
    {
        using var game = new GameDriver();
        Put<RDHudIcon>(game);
        Put<RDLobbyBanner>(game);
        Put<RDTutorial>(game);
        Put<RDUserSegment>(game);
        Put<RDMode>(game);
        Put<RDModeModifier>(game);
        Put<RDStageModifier>(game);
        Put<RDGameModifier>(game);
        Put<RDSpecialStageBalanceData>(game);
        // The config must name a balance record, so it points at the one put on the line before,
        // which has the same name.
        Put<RDSpecialStageConfig>(game, config => config.balanceData = Name);
        Put<RDExtraCallsSegmentedCost>(game);

        game.Start();
        game.WaitForLobby();

        var root = game.Root;
        // A segment without conditions has to hold for the player.
        Assert.True(root.m_userSegments.Evaluate(Name));
        Assert.All<object?>(
            [
                root.m_hudIconController.GetHudIcon(Name),
                root.m_lobbyBanners.Get(Name),
                root.m_tutorialController.Get(Name),
                root.modes.GetMode(Name),
                root.m_modeModifierGroups.Get(Name),
                root.m_stageModifierGroups.Get(Name),
                root.m_gameModifiers.Get(Name),
                root.m_specialStageConfigs.Get(Name),
                root.m_extraCallsSegmentedCosts.Get(Name),
            ],
            Assert.NotNull
        );
    }

    private static void Put<T>(GameDriver game, Action<T>? fill = null)
        where T : BaseEntityDocument
    {
        // No constructor or field initializer runs, so lists stay null and numbers zero; enabled
        // would stay false too, hence the next line.
        var record = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
        (record.reference, record.enabled) = (Name, true);
        fill?.Invoke(record);
        game.EditRecords<T>(records => records.Add(record));
    }
}
