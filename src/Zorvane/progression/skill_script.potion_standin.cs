using System.Globalization;

namespace Zorvane;

// Stand-in until the skill cooldowns come: the potion cooldown with its cover and countdown, as the potion button needs it.
public partial class skill_script
{
    /// <summary>The potion button's cooldown cover and its countdown text.</summary>
    public Image potion_coll_Image = null!;
    public Label potion_coll_text = null!;

    private Coroutine? potion_coll;

    /// <summary>Starts the potion cooldown of <c>potion_colltime</c> seconds (30 while no stat has set it).</summary>
    public void potion_coll_time_start()
    {
        potion_coll_bool = true;
        StopCoroutine(potion_coll);
        potion_coll = StartCoroutine(potion_coll_corou());
    }

    private IEnumerator potion_coll_corou()
    {
        float elapsed = 0, next_text = 0;
        potion_coll_Image.FillAmount = 1;
        potion_coll_Image.GameObject.SetActive(true);
        // A reset of every cooldown lowers the flag; the cover and the countdown go with it.
        while (potion_coll_bool)
        {
            // The total is read at every step, so a new cooldown stat applies to a running cooldown at once.
            float total = game_manager.potion_colltime > 0 ? game_manager.potion_colltime : 30;
            if (elapsed >= total) break;
            potion_coll_Image.FillAmount = 1 - elapsed / total;
            if (elapsed >= next_text)
            {
                potion_coll_text.Text = (total - elapsed).ToString("0.0", CultureInfo.InvariantCulture);
                next_text += 0.1f;
            }
            yield return null;
            elapsed += Time.DeltaTime;
        }
        potion_coll_text.Text = "";
        potion_coll_Image.GameObject.SetActive(false);
        potion_coll_bool = false;
        potion_coll = null;
    }
}
