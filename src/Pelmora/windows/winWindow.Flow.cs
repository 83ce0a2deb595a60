using Pelmora.data;
using System.Collections;
using System.Globalization;
using Pelmora.audio;
using Pelmora.Engine.Timing;
using Pelmora.platform;
using Pelmora.shell;

namespace Pelmora.windows;

public sealed partial class winWindow
{
    private bool _deathSeen;

    /// <summary>Called by the window's death animation; the results follow a little later.</summary>
    public void enaDeathAnimator()
    {
        // The death animation may call again (it loops); the results come once.
        if (_deathSeen) return;
        _deathSeen = true;
        StartRoutine(ShowResultsLater());
    }

    private IEnumerator ShowResultsLater()
    {
        yield return new WaitForSeconds(DEATH_WAIT);
        if (mainText != null) TextFit.oneLine(mainText, Platform.Term("other/headerWinWindow"), HEADER_FONT);
        deathObject?.SetActive(false);
        animation?.SetActive(true);
        _animator?.SetTrigger(WIN_DEATH);
        btnGroup?.SetActive(true);
    }

    /// <summary>Called by the closing animation: the buttons and the record line.</summary>
    public void showBtns()
    {
        buttonDefault?.SetActive(true);
        buttonPlay?.SetActive(true);
        buttonNewAchive?.SetActive(achives);
        _saveScreen?.SetActive(true);
        if (newRecord) AudioController.PlaySound(_newRecordSound, 1f);
        if (recordtextBottom != null)
        {
            TextFit.oneLine(recordtextBottom, RecordLine(), RECORD_FONT);
            recordtextBottom.gameObject.SetActive(true);
        }
        animation?.SetActive(true);
    }

    private string RecordLine()
    {
        if (newRecord && keyNewrecordsText.Count > 0)
            return Platform.Term(keyNewrecordsText[World.Random.Next(keyNewrecordsText.Count)]);
        var record = IGameData.instance?.getSaves().getCountMaxStep() ?? _steps;
        return Platform.Term("other/yourRecord") + ": " + record.ToString(CultureInfo.InvariantCulture);
    }
}
