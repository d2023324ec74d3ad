/*
 * Carries a phrase's text, colour and size from Phrases to PhrasesText, which unpacks them in that
 * order.
 */
namespace Korvane.Core.Ui;

public readonly record struct PhraseData(string phrase, Color color, float fontSize);
