using Plinkset.Game.Economy.Screens;

namespace Plinkset.Game.Progression.Pets.Screens;

/// <summary>The lucky pet in a round socket, or the empty socket.</summary>
public sealed class LuckyPetSocketView : Behaviour
{
    public string PrependLevelText { get; init; } = "Lv ";

    private ItemVis m_petItem = null!;
    private PXText? m_petLevelText;
    private PXText? m_petNameText;
    private Node m_petEmptySocket = null!;

    /// <summary>The socket with the pet's name and level beside it.</summary>
    public static Node Build(float size = 76)
    {
        var socket = BuildSocket(size, out var view);
        return Ui.Row(
                Space.Small,
                socket,
                Ui.Column(
                    0,
                    Kit.Tag("PX#Lucky pet"),
                    Kit.Heading("", 20).Wide(120).Into(out view.m_petNameText),
                    Kit.Caption("").Into(out view.m_petLevelText)
                )
            )
            .With(view);
    }

    /// <summary>The socket alone, for tight places such as the round's bar.</summary>
    public static Node BuildSocket(float size, out LuckyPetSocketView view)
    {
        var socket = new LuckyPetSocketView();
        view = socket;
        var node = Ui.Layers(
                Kit.Medallion(null, ButtonColor.Purple, size),
                ItemVis.Build(size * 0.7f).Into(out socket.m_petItem),
                Kit.Icon("icon/paw-prints", size * 0.5f).Faded(0.55f).Into(out socket.m_petEmptySocket)
            )
            .Sized(size);
        // The socket holds one pet, so its count would only crowd the picture.
        socket.m_petItem.AmountText.Node.Active = false;
        return node;
    }

    public void ShowPet(PetItem? pet)
    {
        m_petEmptySocket.Active = pet is null;
        m_petItem.Node.Active = pet is not null;
        if (pet is null)
            m_petItem.ClearItemVis();
        else
            m_petItem.SetupRewardItemView(
                pet.reference,
                1,
                ItemVis.SpritePath.SmallImage,
                isActive: true,
                isNew: false
            );
        m_petLevelText?.SetText(pet is null ? "" : PrependLevelText + pet.GetLevel(), false);
        m_petNameText?.SetText(pet is null ? "" : pet.PetName);
        // Blank lines would hold the label up at the socket's top edge.
        foreach (var line in new[] { m_petLevelText, m_petNameText })
            line?.Node.Active = pet is not null;
    }
}
