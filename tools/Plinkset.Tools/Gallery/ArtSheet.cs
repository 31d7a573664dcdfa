/*
 * Builds a page of samples for the drawing features: posters from scene recipes, icons from
 * picture recipes, a row of fills, tints, materials and masks, and a row of text effects. Show
 * adds the page to the active scene and lets the game run briefly before the picture is taken. The
 * recipes are plain strings handed to the kit, while the effect row is made by small helpers that
 * each change one thing about the same coin or the same scene.
 */
using Plinkset.Engine.Drawing.Painters;
using Plinkset.Game.UI;

namespace Plinkset.Tools.Gallery;

/// <summary>What picture recipes, fills, masks and materials can do.</summary>
internal static class ArtSheet
{
    /// <summary>
    /// The shared edge of the recipe icons and effect samples. Half of it, 36, is the radius that
    /// rounds the first mask into a circle, and the inset that keeps the blur off half of the coin.
    /// </summary>
    private const float Side = 72;

    /// <summary>
    /// The eight posters fill two rows of the four-column grid. The entry at index 5 is also the
    /// picture under the masks and the cut-out, so moving it changes those samples too.
    /// </summary>
    private static readonly string[] s_scenes =
    [
        "scene sky=#2FA8FF,#BDEBFF clouds ground=beach props=icon/palm-tree,icon/umbrella-on-ground,icon/crab,icon/spiral-shell",
        "scene sky=#57B8FF,#E3F7FF clouds ground=hills props=icon/deciduous-tree,icon/house-with-garden,icon/ewe,icon/sunflower float=icon/sun",
        "scene sky=#2C4FB8,#A9D8FF stars ground=peaks props=icon/evergreen-tree,icon/snowman float=icon/snowflake,icon/snowflake",
        "scene sky=#1B0F5C,#F0609E stars ground=city float=icon/crescent-moon",
        "scene sky=#3F28B0,#F2906B rays ground=stage hero=icon/circus-tent side=icon/carousel-horse",
        "scene sky=#FF8A5B,#FFE29A rays ground=sea hero=icon/sailboat",
        "scene sky=#FF8CC6,#FFEBD2 rays hero=icon/shortcake side=icon/lollipop",
        "scene sky=#FF9A3D,#FFE9A8 ground=hills land=#EDB458 props=icon/cactus,icon/camel float=icon/eagle",
    ];

    private static readonly string[] s_recipes =
    [
        "icon/wrapped-gift shadow",
        "icon/wrapped-gift hue=140",
        "icon/trophy dye=#C8D2E6",
        "icon/coin count=3",
        "icon/gem-stone count=6",
        "icon/fox disc=#35AD2B",
        "icon/money-bag with=icon/star",
        "icon/fish flip on=glow",
        "plate color=#1B7FE8",
        "orb color=#E02A85 ring=#FFFFFF",
        "rays color=#FFE27A",
        "sparkle",
        "kit/app-icon.svg",
    ];

    [Shot("kit-art", Boot = false)]
    public static void Show(GameDriver game)
    {
        // The shot is declared without a boot, so the host is opened here before its scenes are
        // used.
        game.OpenHost();
        game.Host.Scenes.Active.AddChild(Build());
        game.Wait(0.6f);
    }

    private static Node Build() =>
        Ui.Page(
            Kit.Backdrop(),
            Ui.Column(
                    Space.Medium,
                    Ui.Grid(4, Space.Small, [.. s_scenes.Select(scene => Kit.Poster(scene, 272, 168))]),
                    Ui.Row(Space.Medium, [.. s_recipes.Select(recipe => Kit.Icon(recipe, Side))]),
                    Ui.Row(Space.Medium, Effects()),
                    Ui.Row(
                        Space.Huge,
                        Kit.Title("Wavy letters").With(new Wave()),
                        Kit.Heading("Rich <size=140%>text</size> with <i>a slant</i>")
                    )
                )
                .Padded(Space.Medium)
                .ScaledToFit(),
            Kit.Confetti().At(Anchor.BottomRight, -120)
        );

    /// <summary>
    /// The blur sample leaves its coin untouched, hence the empty action: the effect comes from a
    /// clear solid laid over it, whose material does the blurring. The two star masks differ just
    /// in the inverted flag, so they can be compared side by side.
    /// </summary>
    private static Node[] Effects() =>
        [
            Sample(image => (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0.7f)),
            Sample(image => (image.FillMethod, image.FillAmount) = (FillMethod.FromBottom, 0.6f)),
            Sample(image => image.Color = Palette.Of(ButtonColor.Red).Top),
            Sample(image =>
                image.Material = Shader("ImageShineEffect", ("_ShineLocation", 0.5f), ("_ShineWidth", 0.2f))
            ),
            Sample(image => image.Material = Shader("Dissolve", ("_Percent", 0.45f))),
            Sample(image => image.Material = Shader("UIInnerDropShadow")),
            Sample(image => image.Material = Shader("Cutoff", ("_MainCutoff", 0.4f))),
            Sample(_ => { })
                .Holding(
                    Ui.Of(new Solid { Color = Color.Clear, Material = Shader("Blur", ("_Size", 1.5f)) })
                        .Fill(new Insets(Side / 2, 0, 0, 0))
                ),
            Masked(new Mask { Radius = Side / 2 }),
            Masked(new Mask { Shape = Art.Load("icon/star") }),
            Masked(new Mask { Shape = Art.Load("icon/star"), Inverted = true }),
            Ui.Box(
                    Side,
                    Side,
                    Kit.Cover(s_scenes[5]),
                    Kit.Icon("icon/red-heart").Set<Image>(image => image.Blend = Blend.CutOut)
                )
                .With(new Group { IsLayer = true }),
            Kit.Icon(new Orb(Palette.Gold) { Border = 49 }).Sized(Side, Side / 2),
        ];

    private static Node Sample(Action<Image> adjust) => Kit.Icon("icon/coin", Side).Set(adjust);

    private static Node Masked(Mask mask) => Ui.Box(Side, Side, Kit.Cover(s_scenes[5])).With(mask);

    /// <summary>
    /// Loads a material by name and sets the given numbers on it. When loading yields null, the
    /// numbers are skipped and null is returned for the image to take.
    /// </summary>
    private static Material? Shader(string name, params (string Name, float Value)[] parameters)
    {
        var material = Material.Load(name);
        foreach (var (parameter, value) in parameters)
            material?.SetFloat(parameter, value);
        return material;
    }

    /// <summary>
    /// Shifts and colours text after it has been laid out, one quad per letter. The shift is 7
    /// times the sine of the letter's index: letter 0 stays put, letter 2 moves by about 6.4 and
    /// letter 5 by about -6.7. Colours repeat after five letters, so letter 5 has the colour of
    /// letter 0.
    /// </summary>
    private sealed class Wave : MeshEffect
    {
        public override void ModifyMesh(VertexMesh mesh)
        {
            for (var letter = 0; letter < mesh.QuadCount; letter++)
            {
                // The loop variable is a reference, so the assignment replaces the vertex in the
                // mesh itself. The corners of a letter get the same shift, which moves it without
                // bending it.
                foreach (ref var vertex in mesh.Quad(letter))
                    vertex = vertex with
                    {
                        Position = vertex.Position + new Vector2(0, 7 * MathF.Sin(letter)),
                        Color = Palette.Of((ButtonColor)(letter % 5)).Top,
                    };
            }
        }
    }
}
