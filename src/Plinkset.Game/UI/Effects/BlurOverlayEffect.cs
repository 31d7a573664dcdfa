/*
 * Puts a blur strength on the material of the node's graphic, loading a material for it first
 * where needed.
 */
namespace Plinkset.Game.UI.Effects;

/// <summary>Blurs what lies behind the graphic of its node.</summary>
public sealed class BlurOverlayEffect : Behaviour
{
    private const string ShaderPath = "Custom UI/Blur";
    private const string SharedMaterialName = "UI_Blur";

    public float m_blurStrength { get; set; } = 2;

    public void PreviewBlur() => Initialize();

    public void Initialize()
    {
        if (Node.Graphic is not { } image)
            return;
        // A material named UI_Blur stays shared; one under another name is replaced if the load
        // succeeds.
        if (image.Material is { Name: not SharedMaterialName } && Material.Load(ShaderPath) is { } own)
            (own.Name, image.Material) = ("UI_Blur_InstanceEffect", own);
        image.Material?.SetFloat("_Size", m_blurStrength);
    }
}
