/*
 * Builds the row of plots and treats their crops as one field. Setup stores the image and calls
 * CreateContent, which replaces the plots and sets growth to zero; the new crops stay hidden until
 * SpawnCrops. SetProgress then drives them all, and the two checks compare counts of crops with
 * the total gathered while building.
 */
namespace Plinkset.Game.Events.Timed.Screens;

/// <summary>The field: a row of plots, each a few crops that grow on curves of their own.</summary>
public sealed class FarmingPlotContainerView : Behaviour
{
    private readonly List<FarmingPlotView> m_plots = [];
    private Node m_horizontalGroup = null!;
    private FarmingView m_parentView = null!;
    /// <summary>
    /// Sum of the plots' crop counts: 4 plots of 3 crops give 12.
    /// </summary>
    private int m_maxNumberOfCrops;
    private string m_collectibleImage = "";

    /// <summary>
    /// A new value takes effect with the next CreateContent.
    /// </summary>
    public int m_numberOfPlots { get; set; } = 4;

    public static Node Build(out FarmingPlotContainerView view)
    {
        view = new FarmingPlotContainerView();
        return Ui.Row(Space.Small).Into(out view.m_horizontalGroup).With(view);
    }

    public void Setup(FarmingView parentView, string collectibleImage)
    {
        m_parentView = parentView;
        m_collectibleImage = collectibleImage;
        CreateContent();
    }

    /// <summary>A fresh field of bare plots.</summary>
    public void CreateContent()
    {
        ClearFarmingPlots();
        GenerateFarmingPlots(m_numberOfPlots, m_collectibleImage);
        SetProgress(0);
    }

    public void ClearFarmingPlots()
    {
        // Nodes, list and total are cleared together; a leftover total could never be reached by
        // the new crops.
        m_horizontalGroup.DestroyChildren();
        m_plots.Clear();
        m_maxNumberOfCrops = 0;
    }

    public void GenerateFarmingPlots(int howManyPlotsToGenerate, string collectibleImage)
    {
        for (var i = 0; i < howManyPlotsToGenerate; i++)
        {
            m_horizontalGroup.AddChild(FarmingPlotView.Build(out var plot));
            plot.Setup(collectibleImage);
            m_plots.Add(plot);
            m_maxNumberOfCrops += plot.GetCropCount();
        }
    }

    public IEnumerable<FarmingCropView> Crops => m_plots.SelectMany(plot => plot.Crops);

    public void SpawnCrops() => m_plots.ForEach(plot => plot.SpawnCrops());

    /// <summary>
    /// An empty field counts as spawned, but AreAllCropsGrown rules it out, so a field without
    /// crops is never ripe.
    /// </summary>
    public bool AreCropsSpawned() => Crops.Count(crop => crop.IsSpawned) >= m_maxNumberOfCrops;

    public bool AreAllCropsGrown() => m_maxNumberOfCrops > 0 && Crops.Count(crop => crop.IsGrown) >= m_maxNumberOfCrops;

    /// <summary>
    /// Every crop gets the same progress; the differences in size come from their own curves.
    /// </summary>
    public void SetProgress(float progress)
    {
        foreach (var crop in Crops)
            crop.SetProgress(progress);
    }
}
