namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>The lucky pet in a round socket, or the empty socket.</summary>
public sealed class LuckyPetSocketView : Behaviour
{
    public string PrependLevelText { get; init; } = "Lv ";

    private Image m_petItem = null!;
    private PXText m_petLevelText = null!;
    private PXText m_petNameText = null!;
    private Node m_petEmptySocket = null!;

    public static Node Build(float size = 76)
    {
        var view = new LuckyPetSocketView();
        return Ui.Row(
                Space.Small,
                Ui.Layers(
                        Kit.Medallion(null, ButtonColor.Purple, size),
                        Kit.Icon((string?)null, size * 0.7f).Into(out view.m_petItem),
                        Kit.Icon("icon/paw-prints", size * 0.5f).Faded(0.55f).Into(out view.m_petEmptySocket)
                    )
                    .Sized(size),
                Ui.Column(
                    0,
                    Kit.Tag("PX#Lucky pet"),
                    Kit.Heading("", 20).Wide(120).Into(out view.m_petNameText),
                    Kit.Caption("").Into(out view.m_petLevelText)
                )
            )
            .With(view);
    }

    public void ShowPet(PetItem? pet)
    {
        m_petEmptySocket.Active = pet is null;
        m_petItem.Node.Active = pet is not null;
        m_petItem.Sprite = pet is null ? null : Art.Load(pet.SmallImage);
        m_petLevelText.SetText(pet is null ? "" : PrependLevelText + pet.GetLevel(), false);
        m_petNameText.SetText(pet is null ? "PX#Choose one" : pet.PetName);
    }
}
