/*
 * Plays full-screen lines one by one: ShowNextFullScreenLine, called when the page opens and on
 * clicks, takes the line at the shared index and passes it to ShowDialogue, which arranges the
 * speakers and adds a bubble. Models are cached by name and parked under RoleModelPool, while
 * bubbles are reused once inactive. A click after the last line starts DelayClose, which slides
 * both sides, closes the page and calls Clear, so that the next dialogue finds both sides empty.
 */
namespace Vorlax;

// The full dialogue screen: a speaker on each side and a list of bubbles between them.
public partial class DialoguePage
{
    private const string ModelFolder = "DialogueModel/";
    private const int LeftSide = 1;
    private const int RightSide = 2;
    private const float ModelScale = 450;
    private const float SpeakerDepth = 400;
    private const float SlideDistance = 200;
    private const float SlideSeconds = 0.5f;

    public SceneObject LeftRoleTag = null!;
    public SceneObject RightRoleTag = null!;
    public SceneObject RoleModelPool = null!;
    public SceneObject LeftRoleRoot = null!;
    public SceneObject RightRoleRoot = null!;
    public SceneObject ContentRoot = null!;
    public DialogueContent LeftStencil = null!;
    public DialogueContent RightStencil = null!;

    private readonly Dictionary<string, SceneObject> RoleModels = [];
    private readonly List<DialogueContent> LeftContents = [];
    private readonly List<DialogueContent> RightContents = [];

    public Animator? LeftRole { get; private set; }

    public Animator? RightRole { get; private set; }

    /// <summary>Brings the line's speaker to the front and adds its bubble. A side keeps the model that it got first.</summary>
    public void ShowDialogue(DialogueData line)
    {
        if (line.Position is LeftSide or RightSide)
        {
            bool left = line.Position == LeftSide;
            // The sign makes the speaking side end at its tag's depth minus 400 and the other at
            // plus 400. For a right-hand line, depth is +400: the left root gets tag + 400, the
            // right root tag - 400.
            float outwards = left ? -1 : 1;
            var depth = new Vector3(0, 0, outwards * SpeakerDepth);
            // Both roots are computed from their fixed tags, not from where they stand, so offsets
            // don't add up from line to line and the slide of DelayClose is undone.
            LeftRoleRoot.LocalPosition = LeftRoleTag.LocalPosition + depth;
            RightRoleRoot.LocalPosition = RightRoleTag.LocalPosition - depth;
            if ((left ? LeftRole : RightRole) == null)
            {
                LoadRoleModel(line);
                var root = left ? LeftRoleRoot : RightRoleRoot;
                // Read after the reset above, so it is the resting place. The root then jumps 200
                // outwards and slides back to it.
                float home = root.LocalPosition.X;
                root.LocalPosition = root.LocalPosition.WithX(home + outwards * SlideDistance);
                root.TweenLocalMoveX(home, SlideSeconds);
            }

            ((left ? LeftRole : RightRole).OrNull())?.Play(line.RoleAnimation);
        }

        // Stands outside the check, so a line with neither side's position still gets a bubble; it
        // is made from the right-hand stencil.
        CreateDialogueContent(line);
    }

    public void LoadRoleModel(DialogueData line)
    {
        if (!RoleModels.TryGetValue(line.RoleModel, out var model))
        {
            model = Assets.Instantiate(ModelFolder + line.RoleModel, RoleModelPool)!;
            model.Name = line.RoleModel;
            RoleModels.Add(line.RoleModel, model);
        }

        if (line.Position == RightSide)
        {
            RightRole = Stand(model, RightRoleRoot);
        }
        else if (line.Position == LeftSide)
        {
            LeftRole = Stand(model, LeftRoleRoot);
        }

        // A cached model was switched off by PutAway and has to be shown again.
        model.SetActive(true);
    }

    public void CreateDialogueContent(DialogueData line)
    {
        bool left = line.Position == LeftSide;
        var bubbles = left ? LeftContents : RightContents;
        // Inactive bubbles are those that Clear put away. Bubbles of the running dialogue are
        // active and so are not overwritten.
        var bubble = bubbles.Find(candidate => !candidate.Owner.ActiveSelf);
        if (bubble == null)
        {
            bubble = (left ? LeftStencil : RightStencil).Owner.Clone(ContentRoot).Require<DialogueContent>();
            bubble.Owner.LocalPosition = Vector3.Zero;
            bubble.Owner.LocalScale = Vector3.One;
            bubbles.Add(bubble);
        }

        bubble.Show(line);
        bubble.Owner.MoveToFront();
        bubble.Owner.SetActive(true);
    }

    public IEnumerator<Wait> DelayClose()
    {
        // OnClick starts this routine only while IsAction is false, so further clicks during the
        // slide do not start a second one.
        IsAction = true;
        LeftRoleRoot.TweenLocalMoveX(LeftRoleRoot.LocalPosition.X - SlideDistance, SlideSeconds);
        RightRoleRoot.TweenLocalMoveX(RightRoleRoot.LocalPosition.X - SlideDistance, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds);
        IsAction = false;
        Close();
        Clear();
    }

    /// <summary>Puts the speakers and bubbles away for the next dialogue.</summary>
    public void Clear()
    {
        PutAway(LeftRole);
        PutAway(RightRole);
        // ShowDialogue loads a model only for a side that is null, so without this the next
        // dialogue would keep the old speakers.
        LeftRole = null;
        RightRole = null;
        foreach (var bubble in LeftContents.Concat(RightContents))
        {
            bubble.Owner.SetActive(false);
        }
    }

    private static Animator? Stand(SceneObject model, SceneObject root)
    {
        model.SetParent(root, keepWorldPose: false);
        model.LocalRotation = Quaternion.Identity;
        model.LocalPosition = Vector3.Zero;
        model.LocalScale = new Vector3(ModelScale);
        // The animator stands for the side's speaker: while it is null, ShowDialogue treats the
        // side as empty and places the model again.
        return model.Get<Animator>();
    }

    private void PutAway(Animator? speaker)
    {
        speaker.OrNull()?.Owner.SetParent(RoleModelPool, keepWorldPose: false);
        speaker.OrNull()?.Owner.SetActive(false);
    }

    private void ShowNextFullScreenLine()
    {
        DialogueInUi.SetActive(true);
        DialogueInGame.SetActive(false);
        // Moves the index past the line shown. After the last line it equals the count, which
        // makes the next click close the page. Callers check for a remaining line first, as the
        // access would fail without one.
        ShowDialogue(Dialogues[index++]);
    }
}
