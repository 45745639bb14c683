/// <summary>The furnace's performance: one to four loops, then the opening. The events come from <c>animations/furnace</c>.</summary>
public sealed class QingJunLu : Component
{
    /// <summary>By number of loops: the sound composed for that many, and its release time.</summary>
    static readonly (AudioClipResType Sound, float Seconds)[] Scores =
    [
        (AudioClipResType.OpenQingJunLu1, 3), (AudioClipResType.OpenQingJunLu2, 4),
        (AudioClipResType.OpenQingJunLu3, 6), (AudioClipResType.OpenQingJunLu4, 6),
    ];

    [Saved] Emitter sparks = null!;

    Animator anim = null!;
    Action? finishAction;
    int targetCount, count;

    public void PlayAnim(Action? action)
    {
        (count, targetCount) = (0, Dice.Range(1, Scores.Length + 1));
        Log.Info(targetCount.ToString());
        PlayAudio(targetCount);
        anim.Trigger("Loop");
        finishAction = action;
    }

    public void PlayAudio(int index)
    {
        if (index >= 1 && index <= Scores.Length)
            AudioManager.Instance.PlayAudio(Scores[index - 1].Sound, Scores[index - 1].Seconds);
    }

    /// <summary>The end of a loop.</summary>
    public void OnAnimation1Event()
    {
        if (++count >= targetCount)
            anim.Trigger("Open");
    }

    /// <summary>The lid flies off.</summary>
    public void OnBurst() => sparks.Fire();

    /// <summary>The end of the opening.</summary>
    public void OnAnimation2Event() => finishAction?.Invoke();

    protected override void Created() => anim = Node.Get<Animator>();
}
