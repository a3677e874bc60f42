namespace Vorlax.Screens;

/// <summary>Dresses the home screen's puck, and now and then has it play one of its animations.</summary>
public sealed class HomeUIAnimation(Animator animator, IReadOnlyList<string> triggers) : Component
{
    private const int MostDraws = 10;

    private string _previousAnim = "";

    public float AnimationStartDelay { get; init; } = 5;

    public float AnimationLoopDelay { get; init; } = 10;

    public IReadOnlyList<PuckLook> PlayerSkinImage { get; init; } = [];

    protected override void Start()
    {
        ShowSkin();
        if (triggers.Count > 0)
            Repeat(AnimationStartDelay, AnimationLoopDelay, PlayRandomAnimation);
    }

    private void ShowSkin()
    {
        if (PlayerDataManager.Instance.PlayerDataAvatar.Skin is not { } skin)
            return;
        foreach (var look in PlayerSkinImage)
            look.Wear(skin);
    }

    private void PlayRandomAnimation()
    {
        // A login on this screen may have brought another skin.
        ShowSkin();

        var drawn = _previousAnim;
        for (var draws = 0; draws < MostDraws && drawn == _previousAnim; draws++)
            drawn = Chance.Cosmetic.Pick(triggers);
        animator.SetTrigger(_previousAnim = drawn);
    }
}
