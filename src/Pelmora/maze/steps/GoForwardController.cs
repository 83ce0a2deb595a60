using Pelmora.data;
using Pelmora.audio;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;
using Pelmora.windows;

namespace Pelmora.maze.steps;

/// <summary>
/// "go_forward", opened now and then by the level: a cheering word, the next steps medal and how many steps
/// are still missing for it, counted up from zero. The game stands still while it is open.
/// </summary>
public sealed partial class GoForwardController : CloseWindow
{
    public const string TEMPLATE = "go_forward";

    public Text? _headerWord;
    public List<string> wordsList = new();
    public Text? stepNum;
    /// <summary>Seconds the count-up should take; above 0.</summary>
    public int forSec = 2;
    /// <summary>Real seconds between count-up ticks.</summary>
    public float deltaStep = 0.05f;
    /// <summary>Template of the medal shown for the next level, and where it goes.</summary>
    public string cellAchivesTaken = "";
    public Transform? parentCellAchives;
    public AudioClip? showForward;
    public AudioClip? showForward2;
    public AudioClip? numbersTick;
    public AudioClip? bounds;
    public float normalizeTime;
    public Rect _sise;

    private Animator? _animator;
    private bool _stoppedTime;

    protected override void Start()
    {
        if (_headerWord != null) TextFit.oneLine(_headerWord, Platform.Term(GetrandomList()), GoForwardTemplate.HEADER_FONT);
        AudioController.PlaySound(showForward);
        World.Time.timeScale = 0;
        _stoppedTime = true;
        _animator = GetComponent<Animator>();
        if (_animator != null) _animator.momentReached += OnMoment;
        CalculateTimer(showNextMedal());
    }

    /// <summary>A header term drawn from the word list with the shared generator; "" without words.</summary>
    public string GetrandomList() => wordsList.Count == 0 ? "" : wordsList[World.Random.Next(wordsList.Count)];

    public override Rect GetSize() => _sise;

    protected override void OnDestroy()
    {
        if (_animator != null) _animator.momentReached -= OnMoment;
        // Closed by anything but its own end (a scene change): the game it stopped must not stay stopped.
        if (_stoppedTime) World.Time.timeScale = 1;
        _stoppedTime = false;
        base.OnDestroy();
    }
}
