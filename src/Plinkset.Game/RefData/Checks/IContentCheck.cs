namespace Plinkset.Game.RefData.Checks;

/// <summary>
/// One pass of check-content. <see cref="ContentChecks"/> runs every class of this assembly that implements it, so a
/// new pass is one new file; it needs a constructor without parameters.
/// </summary>
public interface IContentCheck
{
    IEnumerable<ContentProblem> Check(ContentCheckContext context);
}
