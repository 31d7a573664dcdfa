/*
 * Plays a three-second show over a card: ingredients whirl together, vanish, and a dish appears
 * with a title and confetti, or with smoke and a bad-bingo stamp if no recipe was made. Build
 * prepares one clip for a first bingo, one for later bingos and one for a failure, all moving the
 * same nodes. Play fills in the pictures, name and sound for the batch, then starts the clip that
 * fits and hands it the caller's onEnd.
 */
using Plinkset.Game.Round.Screens.Cards;
using Plinkset.Game.Round.Screens.Effects;

namespace Plinkset.Game.Round.Screens.SpecialRooms.Recipes;

/// <summary>Whisks four ingredients together over the card, and serves what they make.</summary>
public sealed class AssemblyBingoOverlay : Behaviour
{
    private const string SingleClip = "assemblySingleBingo";
    private const string MultipleClip = "assemblyMultipleBingo";
    private const string FailedClip = "assemblyFailedBingo";
    /// <summary>
    /// The second at which the whirl has shrunk to nothing and the dish starts to grow. Most other
    /// times are counted from it, so moving it shifts the whole reveal.
    /// </summary>
    private const float Served = 1;
    private const float End = 3;

    private static readonly Color m_assemblyRecipeShadowColour = new(74 / 255f, 14 / 255f, 11 / 255f);
    private static readonly Color m_assemblyFailedRecipeShadowColour = new(0.1568266f, 0.03671236f, 0.2358491f);

    private PXDynamicImage[] m_assemblyBingoIngredientImages = [];
    private PXDynamicImage m_assemblyMultipleBingoImage = null!;
    private PXDynamicImage m_assemblyRecipeImage = null!;
    private PXText m_assemblyRecipeNameText = null!;
    private ClipPlayer m_clips = null!;
    /// <summary>
    /// Read when a clip reaches its serving moment, so Play has to set it before starting the clip.
    /// </summary>
    private PXSoundEvents.EventKey m_fanfare;

    public bool IsPlaying => m_clips.IsPlaying;

    public static Node Build()
    {
        var view = new AssemblyBingoOverlay();
        var veil = Kit.Shape(new Plate(Palette.PanelTop.WithAlpha(0.7f)) { Radius = 16 }).Fill();
        veil.Graphic!.BlocksPointer = true;
        // Places the ingredients by index: 0 top left, 1 top right, 2 bottom left, 3 bottom right.
        // The formula knows only these four corners, so a fifth would cover the one at index 2.
        Node[] ingredients =
        [
            .. Enumerable
                .Range(0, AssemblyData.ASSEMBLY_INGREDIENTS_PER_RECIPE)
                .Select(i => Kit.Icon(size: 104).Moved(i % 2 == 0 ? -80 : 80, i < 2 ? 80 : -80)),
        ];
        view.m_assemblyBingoIngredientImages = [.. ingredients.Select(node => node.Get<PXDynamicImage>()!)];
        var whirl = Ui.Box(0, 0, ingredients);
        var rays = Kit.Sunburst(400);
        var dish = Ui.Box(
            0,
            0,
            Kit.Icon(size: 170).Into(out view.m_assemblyRecipeImage),
            Kit.Heading(size: 46).Sized(330, 58).Moved(0, -120).Into(out view.m_assemblyRecipeNameText)
        );
        var single = Kit.Banner("PX#BINGO!", 76).Moved(0, 132).Rotated(4);
        var multiple = Ui.Column(
                -10,
                Kit.Picture("", 230, 64).Into(out view.m_assemblyMultipleBingoImage),
                Kit.Banner("PX#BINGO!", 62)
            )
            .Moved(0, 138)
            .Rotated(4);
        var paper = Kit.Particles(ParticleStyle.Confetti, waits: true).Into(out ParticleEmitter confetti);
        var puffs = Kit.Particles(Smoke, waits: true).Into(out ParticleEmitter smoke);
        // A batch that makes no recipe is stamped as a bad bingo over the burnt dish.
        var stamp = Ui.Box(270, 270, BadBingoAnimation.Build().Into(out BadBingoAnimation badBingo))
            .Scaled(0.6f)
            .Moved(110, 70);
        var face = Ui.Page(veil, rays, whirl, puffs, dish, single, multiple, paper, stamp).Hidden();

        // Makes one of the three clips; words is the title it shows, or null for a failed batch.
        Clip Mix(string name, Node? words)
        {
            // The ingredients pop up by 0.3 s, then spin and shrink until 1 s. The dish grows
            // until 1.35 s, the title from 1.2 to 1.55 s, and everything fades from 2.75 s. The
            // rays stay at scale 0 for a failed batch.
            var clip = new Clip(name, End)
                .Show(face, 0, End)
                .Fade(face, (0, 0), (0.15f, 1), (End - 0.25f, 1), (End, 0))
                .Rotate(whirl, (0.3f, 0), (Served, -400, Ease.In))
                .Scale(whirl, (0, 0.4f), (0.3f, 1, Ease.Back), (Served, 0, Ease.In))
                .Scale(dish, (Served, 0), (Served + 0.35f, 1, Ease.Back))
                .Scale(rays, (Served, 0), (Served + 0.35f, words is null ? 0 : 1, Ease.Out));
            // Both titles get keys in each clip, and the one not wanted is held at 0. Otherwise a
            // title left at full size by an earlier clip would still show; with null, both stay
            // hidden.
            foreach (var title in (Node[])[single, multiple])
                clip.Scale(title, (Served + 0.2f, 0), (Served + 0.55f, title == words ? 1 : 0, Ease.Back));
            // The stamp comes in at 1.2 s, when a title would, and is told to leave at 2.65 s,
            // just before the face fades.
            if (words is null)
                clip.Event(Served + 0.2f, badBingo.AnimateIn).Event(End - 0.35f, badBingo.AnimateOut);
            // The sound is looked up inside the lambda, when the event fires. Passing the field's
            // value here would fix it at build time, before Play has chosen one.
            return clip.Event(Served, words is null ? smoke.Play : confetti.Play)
                .Event(Served, () => Sfx.Play(view.m_fanfare));
        }

        view.m_clips = new(Mix(SingleClip, single), Mix(MultipleClip, multiple), Mix(FailedClip, null));
        // The balls keep coming, so the cells under the dish can still be daubed.
        return Ui.Page(face).With(new Group { BlocksPointer = false }).With(view.m_clips).With(view);
    }

    private static ParticleStyle Smoke =>
        ParticleStyle.Burst with
        {
            Sprites = [new Glow(Color.White)],
            Colors = [Color.Hex(0x9A93AD), Color.Hex(0x5C566B)],
            Size = (90, 170),
            Life = (0.9f, 1.5f),
            Gravity = -160,
        };

    /// <param name="earlierBingos">The valid bingos that the card has shown before.</param>
    public void Play(
        GameSceneController scene,
        IReadOnlyList<int> ingredients,
        int recipe,
        int earlierBingos,
        Action onEnd
    )
    {
        // Pairs images and ingredients in order and stops at the shorter list. An ingredient
        // without art passes a null path on to its image.
        foreach (var (image, ingredient) in m_assemblyBingoIngredientImages.Zip(ingredients))
            image.SetBaseSprite(scene.GetAssemblyIngredientArt(ingredient)?.m_image);

        // Leaves early, so a failed batch gets neither a bingo count nor a bingo sound.
        if (recipe == AssemblyData.NoRecipe)
        {
            ShowDish(
                scene.GetAssemblyFailedRecipeSpritePath(),
                scene.GetAssemblyFailedRecipeName(),
                m_assemblyFailedRecipeShadowColour
            );
            m_fanfare = PXSoundEvents.EventKey.OnWindowViewHide;
            m_clips.Play(FailedClip, onEnd);
            return;
        }

        var art = scene.GetAssemblyRecipeArt(recipe);
        ShowDish(art?.m_image, art?.m_displayName, m_assemblyRecipeShadowColour);
        // The count passed in leaves out the bingo being shown, hence the 1: with one earlier
        // bingo this loads the picture for 2, the sound is the double one and the clip for several
        // bingos plays. A first bingo loads a picture too, but its clip keeps that title at scale
        // 0.
        m_assemblyMultipleBingoImage.SetBaseSprite(CardView.BingoCountPath(earlierBingos + 1));
        m_fanfare = earlierBingos switch
        {
            0 => PXSoundEvents.EventKey.OnCardSingleBingo,
            1 => PXSoundEvents.EventKey.OnCardDoubleBingo,
            2 => PXSoundEvents.EventKey.OnCardTripleBingo,
            _ => PXSoundEvents.EventKey.OnCardMegaBingo,
        };
        m_clips.Play(earlierBingos == 0 ? SingleClip : MultipleClip, onEnd);
    }

    /// <summary>
    /// Shared by good and failed batches, which differ in shadow colour. Picture and name are null
    /// when the scene has no art for the recipe, and are passed on as they are.
    /// </summary>
    private void ShowDish(string? picture, string? name, Color shadow)
    {
        m_assemblyRecipeImage.SetBaseSprite(picture);
        m_assemblyRecipeNameText.SetText(name, bNeedsLocalization: true);
        m_assemblyRecipeNameText.SetShadowColor(shadow);
    }
}
