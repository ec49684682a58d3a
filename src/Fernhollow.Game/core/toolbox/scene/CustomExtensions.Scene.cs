namespace Kavrin;

public static partial class CustomExtensions
{
    private const string STAY_KINEMATIC_TAG = "StayKinematic";

    /// <summary>The first toggle of a group that is on.</summary>
    public static Toggle? GetActive(this ToggleGroup aGroup) => aGroup.Selected;

    /// <summary>Switches the bodies from an object down. Those tagged "StayKinematic" always become kinematic.</summary>
    public static void SetRigidBodiesKinematic(this SceneObject obj, bool state) =>
        obj.GetAllInChildren<Body>().ForEach(body => body.IsKinematic = state || body.Owner.Tag == STAY_KINEMATIC_TAG);

    public static void AddRigidBodiesForce(this SceneObject obj, Vector3 force, ForceMode mode) =>
        obj.GetAllInChildren<Body>().ForEach(body => body.AddForce(force, mode));

    public static void SetRigidBodiesDrag(this SceneObject obj, float dragVal) =>
        obj.GetAllInChildren<Body>().ForEach(body => body.Drag = dragVal);

    public static void SetRigidBodiesAngularDrag(this SceneObject obj, float dragVal) =>
        obj.GetAllInChildren<Body>().ForEach(body => body.AngularDrag = dragVal);

    public static void SetColliderEnable(this SceneObject obj, bool state) =>
        obj.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = state);

    /// <summary>Shows and holds the pose at a share of a state's length.</summary>
    public static void SampleAnim(this Animator animator, string stateName, float normalizedTime)
    {
        animator.Play(stateName, normalizedTime);
        animator.Speed = 0;
    }

    public static void PlayAnim(this Animator anim, string stateName)
    {
        anim.Play(stateName);
        anim.Speed = 1;
    }

    public static Vector3 GetMeshSize(this SceneObject objRoot) => objRoot.Get<IBounded>()?.WorldBounds.Size ?? Vector3.Zero;

    /// <summary>The mean centre of what is drawn from an object down; its own position if nothing is.</summary>
    public static Vector3 GetMeshCenter(this SceneObject objRoot)
    {
        var centres = objRoot.GetAllInChildren<IBounded>().ConvertAll(renderer => renderer.WorldBounds.Center);
        return centres.Count == 0 ? objRoot.Position : centres.Aggregate(Vector3.Add) / centres.Count;
    }

    /// <summary>Moves a UI object to a point of the screen.</summary>
    public static void ScreenPosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 posInScreen, SceneObject uiTarget)
    {
        uiTarget.Position = uiCamera.ViewportToWorld(sceneCamera.ScreenToViewport(posInScreen));
        uiTarget.SetLocalZ(0);
    }

    /// <summary>Moves a UI object to where a point of the scene shows.</summary>
    public static void ScenePosition2UIPosition(Camera sceneCamera, Camera uiCamera, Vector3 posInScene, SceneObject uiTarget) =>
        ScreenPosition2UIPosition(sceneCamera, uiCamera, sceneCamera.WorldToScreen(posInScene), uiTarget);

    /// <summary>The point of the scene's plane that shows under a point of the UI.</summary>
    public static Vector3 UIPosToScenePos(Camera sceneCamera, Camera uiCamera, Vector3 uiPos) =>
        sceneCamera.ViewportToWorld(uiCamera.WorldToViewport(uiPos)) with { Z = 0 };
}
