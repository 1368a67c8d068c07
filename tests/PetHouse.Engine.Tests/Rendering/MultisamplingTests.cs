/*
 * Checks the choices about multisampling: whether to ask for it when the window opens, whether to
 * keep it once the renderer's name is known, and how the setting is read from text. On and Off
 * settle both choices, while Auto looks at the machine.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Drawing;

public class MultisamplingTests
{
    /// <summary>
    /// Auto drops multisampling for renderers that draw in software. An unknown name (null) counts
    /// as a real graphics card, and On wins even over a software renderer.
    /// </summary>
    [Theory]
    [InlineData(Multisampling.Auto, "llvmpipe (LLVM 15.0.6, 256 bits)", false)]
    [InlineData(Multisampling.Auto, "softpipe", false)]
    [InlineData(Multisampling.Auto, "Google SwiftShader", false)]
    [InlineData(Multisampling.Auto, "GDI Generic", false)]
    [InlineData(Multisampling.Auto, "Mesa Intel(R) UHD Graphics 620 (KBL GT2)", true)]
    [InlineData(Multisampling.Auto, "NVIDIA GeForce GTX 1060/PCIe/SSE2", true)]
    [InlineData(Multisampling.Auto, null, true)]
    [InlineData(Multisampling.On, "llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData(Multisampling.Off, "NVIDIA GeForce GTX 1060/PCIe/SSE2", false)]
    public void MultisamplingStaysOn_WhereItIsCheap_OrWhereAsked(Multisampling setting, string? renderer, bool on)
    {
        Assert.Equal(on, MultisamplingChoice.KeepOn(setting, renderer));
    }

    /// <summary>
    /// Here "1" and "true" force software drawing, while "0" means the same as no value.
    /// </summary>
    [Theory]
    [InlineData(Multisampling.Auto, null, true)]
    [InlineData(Multisampling.Auto, "1", false)]
    [InlineData(Multisampling.Auto, "true", false)]
    [InlineData(Multisampling.Auto, "0", true)]
    [InlineData(Multisampling.On, "1", true)]
    [InlineData(Multisampling.Off, null, false)]
    public void TheWindowAsksForIt_UnlessSoftwareIsForcedOrItIsOff(Multisampling setting, string? forceSoftware, bool asked)
    {
        Assert.Equal(asked, MultisamplingChoice.RequestAtOpen(setting, forceSoftware));
    }

    /// <summary>
    /// Case and surrounding spaces don't matter. Text that can't be read returns false and leaves
    /// the setting at Auto.
    /// </summary>
    [Theory]
    [InlineData("auto", true, Multisampling.Auto)]
    [InlineData("ON", true, Multisampling.On)]
    [InlineData(" off ", true, Multisampling.Off)]
    [InlineData("4x", false, Multisampling.Auto)]
    [InlineData(null, false, Multisampling.Auto)]
    public void Settings_AreReadByName(string? text, bool ok, Multisampling expected)
    {
        Assert.Equal(ok, MultisamplingChoice.TryParse(text, out var setting));
        Assert.Equal(expected, setting);
    }
}
