/*
 * StartEffect sets the target and arms the effect, and OnPhysicsStep then moves the number and the
 * pulse on together until it disarms itself. The label's normal colour and size are taken once at
 * creation, so a restart in mid-pulse still returns to them.
 */
namespace Kordane.Game;

/// <summary>Counts its label up from 0, with one pulse of colour and size.</summary>
public sealed class EffectUpScore : Component
{
    public int timeEffect = 10;
    public Colour colorEffect = Colour.Yellow;
    public int addSizeFont = 5;

    private Label myText = null!;
    private Colour oldColor;
    private float oldSize, scoreNew, scoreRun;
    private bool mesEffect, runUp;
    private int runTime;

    private int TimeHalfEffect => timeEffect / 2;

    public void StartEffect(float score)
    {
        (scoreNew, scoreRun, runTime, runUp, mesEffect) = (score, 0, 0, true, true);
        Owner.Get<Label>().Text = "0";
    }

    protected override void OnCreated()
    {
        myText = Owner.Get<Label>();
        (oldColor, oldSize) = (myText.Colour, myText.FontSize);
    }

    protected override void OnPhysicsStep()
    {
        if (!mesEffect)
            return;

        // With timeEffect 10 and a score of 200, each step adds 20, and the minimum stops the
        // count at 200. The pulse rises over steps 1 to 5, turns on step 6 and falls back to
        // strength 0 by step 11. Step 12 sets the exact score and ends the effect.
        scoreRun = Math.Min(scoreRun + scoreNew / timeEffect, scoreNew);
        if (runTime < TimeHalfEffect)
        {
            runTime++;
            Pulse((float)(runUp ? runTime : TimeHalfEffect - runTime) / TimeHalfEffect);
        }
        else if (runUp)
        {
            (runUp, runTime) = (false, 0);
        }
        else
        {
            (mesEffect, scoreRun) = (false, scoreNew);
        }

        myText.Text = scoreRun.Rounded().ToText();
    }

    private void Pulse(float strength)
    {
        myText.Colour = Colour.Blend(oldColor, colorEffect, strength);
        myText.FontSize = (oldSize + addSizeFont * strength).Rounded();
    }
}
