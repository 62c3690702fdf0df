namespace DataCenter;

/// <summary>The chapters. A member's name is the text key of its title.</summary>
public enum ChapterEnum
{
    None,
    CHAPTERNAME_01,
    CHAPTERNAME_02,
    CHAPTERNAME_03,
    CHAPTERNAME_04,
    CHAPTERNAME_05,
    CHAPTERNAME_06,
    CHAPTERNAME_07,
    CHAPTERNAME_08,
}
