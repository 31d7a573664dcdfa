namespace Plinkset.Game.UI.Tutorials;

public partial class TutorialViewControllerBase
{
    /// <summary>What a derived tutorial does to the controls of its screen.</summary>
    public enum TutorialSetInteractiveValue
    {
        None,
        False,
        True,
    }

    public sealed class TutorialStep
    {
        public string m_text { get; init; } = "";
        public TutorialSpeechView? m_speechView { get; init; }
        public IReadOnlyList<CasualViewItem> m_viewItems { get; init; } = [];
        public bool m_disableSkip { get; init; }

        /// <summary>The screen underneath takes input, and the step does not end by itself.</summary>
        public bool m_enableOtherInput { get; init; }

        /// <summary>The step waits for <see cref="UnblockProgress"/>.</summary>
        public bool m_blockProgress { get; init; }
        public IReadOnlyList<PointerParams> m_pointerParameters { get; init; } = [];
        public TutorialSetInteractiveValue m_setInteractiveValue { get; init; }

        public sealed record PointerParams(
            Node m_pointerParent,
            Vector2 m_pointerAnchoredPosition = default,
            float m_pointerRotation = 0
        )
        {
            public Vector2 m_pointerScale { get; init; } = Vector2.One;
        }
    }
}
