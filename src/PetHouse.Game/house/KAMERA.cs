using System.Numerics;
using PetHouse.Engine;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.House;

/// <summary>
/// Holds the main camera to one aspect ratio, so every window sees the rooms framed as on a 9:16 phone.
/// Our camera takes its aspect from its viewport, so the viewport becomes the widest centred part of the window
/// with that ratio. A phone's screen keeps its size; a desktop window can change, so the fit is redone then.
/// </summary>
public class KAMERA : Component
{
    /// <summary>Aspect numerator.</summary>
    public float width = 9f;

    /// <summary>Aspect denominator.</summary>
    public float height = 16f;

    private Vector2 _fittedFor;
    private Camera? _camera;

    /// <summary>The ratio the camera is held to, width over height.</summary>
    public float Aspect => width / height;

    protected override void OnCreate() => Fit();

    protected override void OnFrame()
    {
        if (_camera is null || _camera.IsDestroyed || Engine.Screen.Size != _fittedFor) Fit();
    }

    private void Fit()
    {
        // At creation the camera may not have been created yet; the tag finds it all the same.
        _camera = Camera.Main(Engine) ?? Engine.FindWithTag(Camera.MainTag)?.GetComponent<Camera>();
        if (_camera is null) return;
        var window = Engine.Screen.Size;
        _fittedFor = window;
        var aspect = Aspect;
        if (!float.IsFinite(aspect) || aspect <= 0f)
        {
            Engine.LogOnce(LogLevel.Warning, "kamera.aspect", $"KAMERA on '{Name}': aspect {width}/{height} is unusable; the camera keeps the window's");
            return;
        }
        if (window.X <= 0f || window.Y <= 0f) return;
        var windowAspect = window.X / window.Y;
        _camera.Viewport = windowAspect > aspect
            ? Centred(aspect / windowAspect, 1f)
            : Centred(1f, windowAspect / aspect);
    }

    private static RectF Centred(float w, float h) => new((1f - w) / 2f, (1f - h) / 2f, w, h);
}
