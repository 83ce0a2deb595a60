using Pelmora.data;
using System.Globalization;
using Pelmora.characters;
using Pelmora.Engine.Animation;
using Pelmora.Engine.Audio;
using Pelmora.Engine.Hosting;
using Pelmora.Engine.Scene;
using Pelmora.Engine.UI;
using Pelmora.platform;

namespace Pelmora.windows;

/// <summary>
/// The results window after the character was killed: first the death, then the run's steps and the record,
/// then the buttons (play again, prizes, home, and the camera when there is one).
/// </summary>
public sealed partial class winWindow : Component, IDeathWindow
{
    public const string TEMPLATE = "window/win";
    public const string WIN_DEATH = "winDeath";
    public const string ENA_DEATH_ANIMATOR = "enaDeathAnimator";
    public const string SHOW_BTNS = "showBtns";

    public const float HEADER_FONT = 84, STEPS_FONT = 190, RECORD_FONT = 66;

    /// <summary>Game seconds between the death animation's call and the results.</summary>
    public const float DEATH_WAIT = 4f;

    public Text? steps;
    public GameObject? buttonDefault;
    public GameObject? buttonNewAchive;
    public GameObject? buttonPlay;
    /// <summary>Template of the achievement window.</summary>
    public string achiveWindowPrefab = "";
    public GameObject? animation;
    public Text? mainText;
    public GameObject? deathObject;
    public GameObject? btnGroup;
    public Text? recordtextBottom;
    public List<Image> charpet = new();
    public List<string> keyNewrecordsText = new();
    public AudioClip? _newRecordSound;
    public GameObject? _saveScreen;

    public bool newRecord;
    public bool achives;

    private long _steps;
    private Animator? _animator;

    public void Ini(long steps, bool newRecord, bool achives)
    {
        _steps = steps;
        if (this.steps != null) TextFit.oneLine(this.steps, steps.ToString(CultureInfo.InvariantCulture), STEPS_FONT);
        this.newRecord = newRecord;
        this.achives = achives;
        foreach (var image in charpet) image.enabled = newRecord;
        recordtextBottom?.gameObject.SetActive(false);
        animation?.SetActive(false);
    }

    protected override void Start()
    {
        btnGroup?.SetActive(false);
        if (mainText != null) TextFit.oneLine(mainText, Platform.Term("other/kill"), HEADER_FONT);
        deathObject?.SetActive(true);
        animation?.SetActive(false);
        _animator = GetComponent<Animator>();
        ListenToCamera();
    }

    /// <summary>Makes the window from its template under <paramref name="parent"/> and tells it the run.</summary>
    public static winWindow? Open(World world, Transform? parent, long steps, bool newRecord, bool achives, string template = TEMPLATE)
    {
        var window = world.Content.Instantiate(template, parent)?.GetComponent<winWindow>();
        window?.Ini(steps, newRecord, achives);
        return window;
    }
}
