using System.Globalization;
using Vellamoor.Platform;

namespace Vellamoor.Game.Extras;

/// <summary>
/// The parents' gate, on the gate's own scene object: a small sum that a young child is not expected to solve, with
/// answer buttons that pass their own text. Everything that leads out of the game waits behind it.
/// </summary>
public sealed class ParentalGateControl : Behaviour
{
    /// <summary>The text that shows the question.</summary>
    public Text? task;

    public int correctAnswer;

    /// <summary>Put before every question (a scene setting).</summary>
    public string textFalseAnswer = "False! ";

    /// <summary>The caller's result operation; may be empty.</summary>
    public Action<bool>? callback;

    /// <summary>The labels of the answer buttons; each new question puts the right sum on one of them.</summary>
    public List<Text> answers = [];

    /// <summary>Opens the gate with a new question; an empty callback keeps the one given before.</summary>
    public void Show(Action<bool>? callback)
    {
        gameObject.SetActive(true);
        NewQuestion();
        SetCallback(callback);
    }

    /// <summary>The answer button's own text, compared character by character with the sum.</summary>
    public void CheckAnswer(string userAnswer)
    {
        if (userAnswer == correctAnswer.ToString(CultureInfo.InvariantCulture))
        {
            Close();
            callback?.Invoke(true);
        }
        else
        {
            NewQuestion();
            callback?.Invoke(false);
        }
    }

    public void Close() => gameObject.SetActive(false);

    public void SetCallback(Action<bool>? callback)
    {
        if (callback is not null)
        {
            this.callback = callback;
        }
    }

    private void NewQuestion()
    {
        int a = World.Random.Range(0, 4);
        int b = World.Random.Range(1, 5);
        correctAnswer = a + b;
        if (task is not null)
        {
            task.text = textFalseAnswer + a.ToString(CultureInfo.InvariantCulture) + " + " + b.ToString(CultureInfo.InvariantCulture);
        }

        LabelAnswers();
    }

    /// <summary>The right sum on one button and different small numbers on the others, in a random order.</summary>
    private void LabelAnswers()
    {
        if (answers.Count == 0)
        {
            return;
        }

        var choices = new List<int> { correctAnswer };
        while (choices.Count < answers.Count)
        {
            int wrong = World.Random.Range(1, 10);
            if (!choices.Contains(wrong))
            {
                choices.Add(wrong);
            }
        }

        for (int i = choices.Count - 1; i > 0; i--)
        {
            int j = World.Random.Range(0, i + 1);
            (choices[i], choices[j]) = (choices[j], choices[i]);
        }

        for (int i = 0; i < answers.Count; i++)
        {
            answers[i].text = choices[i].ToString(CultureInfo.InvariantCulture);
        }
    }
}
