namespace Plinkset.Game.UI.Effects;

/// <summary>Fades the letters of its node's label in, one after another.</summary>
public class RevealText : MeshEffect
{
    private float m_characterDuration;
    private float m_currentTime;
    private bool m_setupFailed;

    public bool m_rightToLeft { get; set; }

    private Label? Text => Node.Graphic as Label;

    public void SetText(string? text) => Text?.Text = text;

    /// <summary>Hides the present text, ready to be revealed.</summary>
    public void SetupReveal()
    {
        m_setupFailed = Text is null;
        // An empty text counts as one character, so that no reveal divides by zero.
        m_characterDuration = 1f / Math.Max(1, Text?.Text.Length ?? 0);
        UpdateReveal(0);
    }

    /// <param name="t">From 0 to 1.</param>
    public void UpdateReveal(float t)
    {
        if (m_setupFailed || !Exists)
            return;
        m_currentTime = t;
        InvalidateMesh();
    }

    public override void ModifyMesh(VertexMesh mesh)
    {
        for (var i = 0; i < mesh.QuadCount; i++)
        {
            var start = m_characterDuration * (m_rightToLeft ? mesh.QuadCount - 1 - i : i);
            ProcessCharacter(mesh.Quad(i), Maths.InverseLerp(start, start + m_characterDuration, m_currentTime));
        }
    }

    protected virtual void ProcessCharacter(Span<Vertex> letter, float revealAmount)
    {
        foreach (ref var vertex in letter)
            vertex.Color = vertex.Color.WithAlpha(MathF.Floor(revealAmount * 255) / 255);
    }
}
