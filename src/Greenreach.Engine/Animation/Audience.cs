/*
 * Answers whether a sphere is in view of any running camera, from a list of views rebuilt on the
 * first question of each frame.
 */
namespace Greenreach.Engine.Animation;

/// <summary>What the cameras take in this frame, worked out once for all animators.</summary>
internal sealed class Audience
{
    private readonly List<CameraView> views = [];
    private long frame = -1;

    public bool Sees(Vector3 centre, float radius)
    {
        // A camera that starts or stops running after that first question counts only from the
        // next frame.
        if (frame != Clock.FrameCount)
            Refresh();

        foreach (var view in views)
        {
            if (view.Sees(centre, radius))
                return true;
        }

        return false;
    }

    private void Refresh()
    {
        frame = Clock.FrameCount;
        views.Clear();
        foreach (var component in App.Current.Stage.Index.Of(typeof(Camera)))
        {
            if (component is Camera { IsRunning: true } camera)
                views.Add(new CameraView(camera));
        }
    }
}
