using System.Collections;

namespace Plinkset.Game.Core.Timing;

/// <summary>A sequence that advances one step a frame. What a step yields is ignored.</summary>
public sealed class TovanSubroutine(IEnumerator? subroutine)
{
    private readonly IEnumerator? m_subroutine = subroutine;

    public bool Run() => m_subroutine?.MoveNext() ?? false;
}
